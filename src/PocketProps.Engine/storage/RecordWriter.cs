using System.Collections;
using System.Reflection;

namespace PocketProps.Engine;

/// <summary>
/// Writes a record in the save-file layout. Every value is a presence byte and, when that is 1, a payload:
/// little-endian numbers, length-prefixed UTF-8, counted lists and maps, and records as counted, named fields.
/// </summary>
public static class RecordWriter
{
    public static byte[] Write(object? record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteValue(writer, record);
        return stream.ToArray();
    }

    /// <summary>What is stored of a record: its public fields, in the order they are declared.</summary>
    internal static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    private static void WriteValue(BinaryWriter writer, object? value)
    {
        writer.Write(value != null);
        switch (value)
        {
            case null:
                break;
            case int number:
                writer.Write(number);
                break;
            case long number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case string or Enum:
                writer.Write(value.ToString()!);
                break;
            case IDictionary map:
                writer.Write(map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    writer.Write(true);
                    WriteValue(writer, entry.Key);
                    WriteValue(writer, entry.Value);
                }

                break;
            case IList list:
                writer.Write(list.Count);
                foreach (object? element in list)
                    WriteValue(writer, element);
                break;
            case ValueType:
                throw new NotSupportedException($"A save file cannot hold a {value.GetType().Name}.");
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteRecord(BinaryWriter writer, object record)
    {
        const int PropertyCount = 0;
        var fields = FieldsOf(record.GetType());
        writer.Write(fields.Length);
        foreach (var field in fields)
        {
            writer.Write(field.Name);
            WriteValue(writer, field.GetValue(record));
        }

        writer.Write(PropertyCount);
    }
}
