namespace Morv;

public abstract partial class VirtualServer
{
    public sealed class Data
    {
        public string dbName = "";
        public string dbData = "";
    }

    public sealed class Datas
    {
        public List<Data> datas = [];
    }

    /// <summary>The stored texts of all the records that <typeparamref name="E"/> names, as one encrypted text.</summary>
    public string getAllDbData<E>(string cryptIv, string cryptKey) where E : struct, Enum
    {
        var all = new Datas();
        foreach (var name in Enum.GetNames<E>())
            all.datas.Add(new Data { dbName = name, dbData = getPlayerPrefs(name) });
        return AES.Encode(Json.Write(all), cryptIv, cryptKey, true);
    }

    /// <summary>Restores a backup: all of it, or none of it.</summary>
    /// <exception cref="InvalidDataException">It does not decrypt, or holds anything but sound records.</exception>
    public void setAllDbData(string cryptData, string cryptIv, string cryptKey)
    {
        if (parse<Datas>(AES.Decode(cryptData, cryptIv, cryptKey, true)) is not { datas.Count: > 0 } all)
            throw new InvalidDataException("The backup cannot be read");

        foreach (var data in all.datas)
        {
            if (data?.dbName is null || !m_validators.TryGetValue(data.dbName, out var isValid) || !isValid(data.dbData))
                throw new InvalidDataException($"The backup holds an unknown or damaged record '{data?.dbName}'");
        }

        storeTogether(all.datas);
        m_lazyDbs.Clear();
        m_damagedDbs.RemoveAll(name => all.datas.Exists(data => data.dbName == name));
    }
}
