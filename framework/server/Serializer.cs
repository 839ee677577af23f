namespace Morv;

/// <summary>The base of the records that <see cref="Serializer"/> writes.</summary>
public class SerializeData;

public class Serializer
{
    /// <summary>Writes the record as compact JSON, replacing any file of that name.</summary>
    public virtual void write(string filename, SerializeData data)
    {
        Console.assert(!string.IsNullOrEmpty(filename));
        Console.assert(data is not null);
        if (!string.IsNullOrEmpty(filename) && data is not null)
            File.WriteAllText(filename, Json.Write(data));
    }
}
