/*
 * Turns objects into JSON text and back by walking their fields through reflection. Writing and
 * reading are mirrored recursions that sort a value into enum, scalar, array or list, or object,
 * and both take an object's fields from one cached list per type. The text holds no type names, so
 * reading goes by the type asked for and then by each field's declared type. Reading fills an
 * object that already exists, which is how fields missing from the text keep their values.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brookmere.Engine;

/// <summary>
/// The JSON of saves and settings: fields only, private ones too, base class first, by run-time type, with enums as
/// integers. Texts and lists are never null. Delegates and <see cref="NonSerializedAttribute"/> fields are left out.
/// </summary>
public static class Json
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = [];
    /// <summary>
    /// Without this option the serializer throws on NaN and the infinities; with it they are
    /// written and read as strings such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions Scalars = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static string Write(object value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // Disposing the writer flushes it, so the block must end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, options))
            Write(writer, value, value.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static object Read(string text, Type type)
    {
        using var document = JsonDocument.Parse(text);
        return Read(document.RootElement, type, null) ?? throw new JsonException($"Expected a {type.Name}, found null.");
    }

    /// <summary>Overwrites the fields that the text names and keeps the others.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static void ReadInto(string text, object target)
    {
        // Text that is not JSON throws before the target is touched; a misfit found later leaves
        // the fields before it already set.
        using var document = JsonDocument.Parse(text);
        Fill(document.RootElement, target);
    }

    private static void Write(Utf8JsonWriter writer, object? value, Type declared)
    {
        // A null has no run-time type, so the declared one decides: a string becomes "", a list
        // [], anything else null.
        value ??= Empty(declared);
        if (value == null)
            writer.WriteNullValue();
        else if (value is Enum number)
            writer.WriteRawValue(number.ToString("D"), skipInputValidation: true);
        else if (IsScalar(value.GetType()))
            JsonSerializer.Serialize(writer, value, value.GetType(), Scalars);
        else if (ItemType(value.GetType()) is { } itemType)
        {
            writer.WriteStartArray();
            foreach (var item in (IList)value)
                Write(writer, item, itemType);
            writer.WriteEndArray();
        }
        else
        {
            writer.WriteStartObject();
            foreach (var field in FieldsOf(value.GetType()))
            {
                writer.WritePropertyName(field.Name);
                Write(writer, field.GetValue(value), field.FieldType);
            }
            writer.WriteEndObject();
        }
    }

    private static object? Read(JsonElement element, Type type, object? current)
    {
        // Null in the text empties a string or list but leaves an int or object field as it was.
        // With no current value the result is null, which the callers refuse.
        if (element.ValueKind == JsonValueKind.Null)
            return Empty(type) ?? current;
        // Must come before the scalar test, which an enum also passes, since its type code is that
        // of its underlying number.
        if (type.IsEnum)
            return ReadEnum(element, type);
        if (IsScalar(type))
            return element.Deserialize(type, Scalars);
        // A struct is filled over its current value, a class into a new object. If the text names
        // only X, a struct's Y keeps its present value, while a class's Y gets what its
        // constructor sets.
        if (ItemType(type) is not { } itemType)
            return Fill(element, type.IsValueType && current != null ? current : New(type));

        Expect(element, JsonValueKind.Array, type);
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        var index = 0;
        foreach (var item in element.EnumerateArray())
            items.SetValue(Read(item, itemType, null) ?? throw new JsonException($"A list of {itemType.Name} holds null."), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items]);
    }

    private static object Fill(JsonElement element, object target)
    {
        Expect(element, JsonValueKind.Object, target.GetType());
        foreach (var field in FieldsOf(target.GetType()))
        {
            var current = field.GetValue(target);
            var named = element.TryGetProperty(field.Name, out var member);
            field.SetValue(target, named ? Read(member, field.FieldType, current) : current ?? Empty(field.FieldType));
        }
        return target;
    }

    // Enums are read and written here, by their number: the serializer would compile code for each kind of enum the
    // first time that it met it, which may be in the middle of play.
    private static object ReadEnum(JsonElement element, Type type)
    {
        // A fraction such as 1.5, or a number too large for the underlying type, is refused; a
        // number that fits but has no named member is accepted.
        Expect(element, JsonValueKind.Number, type);
        return Enum.TryParse(type, element.GetRawText(), out var value)
            ? value
            : throw new JsonException($"{element.GetRawText()} is not a {type.Name}.");
    }

    private static void Expect(JsonElement element, JsonValueKind kind, Type type)
    {
        if (element.ValueKind != kind)
            throw new JsonException($"Expected {kind} for {type.Name}, found {element.ValueKind}.");
    }

    /// <summary>
    /// Without a parameterless constructor no initializer runs and the fields start zeroed; Fill
    /// then replaces null strings and lists with empty ones.
    /// </summary>
    private static object New(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : ItemType(type) is not { } itemType ? null
        : type.IsArray ? Array.CreateInstance(itemType, 0)
        : Activator.CreateInstance(type);

    private static bool IsScalar(Type type) => Type.GetTypeCode(type) != TypeCode.Object;

    /// <summary>
    /// Only arrays and List itself count; a class derived from List is handled field by field.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// The compiler-generated test drops the backing fields of auto-properties, so a value must be
    /// in a declared field to be kept. Dictionaries are skipped too.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static type =>
    [
        .. Fields.Of(type).Where(field =>
            !field.IsDefined(typeof(NonSerializedAttribute))
            && !field.IsDefined(typeof(CompilerGeneratedAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && !field.FieldType.IsAssignableTo(typeof(IDictionary))),
    ]);
}
