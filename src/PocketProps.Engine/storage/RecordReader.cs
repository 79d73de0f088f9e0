/*
 * Rebuilds an object tree from bytes by recursion, led by the requested type, because the bytes
 * carry field names but no type names. ReadValue takes the presence byte and picks a branch;
 * lists, maps and records call it again for their parts. One stream position is shared by all of
 * it, so each method must consume exactly what the writer put there, in the same order.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;

namespace PocketProps.Engine;

/// <summary>Reads what <see cref="RecordWriter"/> writes, with the fields in any order. Damaged input throws.</summary>
public sealed class RecordReader
{
    private readonly BinaryReader _reader;

    private RecordReader(byte[] bytes) => _reader = new BinaryReader(new MemoryStream(bytes));

    private long Remaining => _reader.BaseStream.Length - _reader.BaseStream.Position;

    /// <summary>The record, or none when the file holds none. A field that the file lacks stays zero, false or none.</summary>
    public static T? Read<T>(byte[] bytes) where T : class
    {
        var reader = new RecordReader(bytes);
        var record = (T?)reader.ReadValue(typeof(T));
        return reader.Remaining == 0 ? record : throw new InvalidDataException("The file goes on after its record.");
    }

    /// <summary>
    /// The text "Hi" is 01 02 48 69: present, two bytes long, then the letters. A present false is
    /// 01 00, while a lone 00 means absent and gives null or the type's default.
    /// </summary>
    private object? ReadValue(Type type)
    {
        if (!ReadFlag())
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type == typeof(int))
            return _reader.ReadInt32();
        if (type == typeof(long))
            return _reader.ReadInt64();
        if (type == typeof(bool))
            return ReadFlag();
        if (type == typeof(string))
            return ReadText();
        // Enums are stored by member name, so renaming a member makes older files throw here,
        // while reordering members does no harm.
        if (type.IsEnum)
            return Enum.Parse(type, ReadText());
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(type);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(type) : ReadRecord(type);
    }

    private IList ReadList(Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        for (int left = ReadCount(); left > 0; left--)
            list.Add(ReadValue(type.GenericTypeArguments[0]));
        return list;
    }

    private IDictionary ReadMap(Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        for (int left = ReadCount(); left > 0; left--)
        {
            // Each entry has a flag of its own, always 1, ahead of the key's presence byte, so the
            // flag must be read first. A null or repeated key throws.
            if (!ReadFlag() || ReadValue(type.GenericTypeArguments[0]) is not { } key || map.Contains(key))
                throw new InvalidDataException("A map entry has no key of its own.");
            map.Add(key, ReadValue(type.GenericTypeArguments[1]));
        }

        return map;
    }

    private object ReadRecord(Type type)
    {
        // No constructor or field initializer runs, so a field missing from the file keeps its
        // zero value, not its declared default.
        object record = RuntimeHelpers.GetUninitializedObject(type);
        var fields = RecordWriter.FieldsOf(type);
        for (int left = ReadCount(); left > 0; left--)
        {
            string name = ReadText();
            var field = Array.Find(fields, f => f.Name == name) ?? throw new InvalidDataException($"{type.Name} has no field '{name}'.");
            field.SetValue(record, ReadValue(field.FieldType));
        }

        // The writer ends each record with a property count of 0, which must be consumed even when
        // there are no fields.
        return ReadCount() == 0 ? record : throw new InvalidDataException($"{type.Name} has no stored properties.");
    }

    private bool ReadFlag() => _reader.ReadByte() switch
    {
        0 => false,
        1 => true,
        var other => throw new InvalidDataException($"Found {other} where 0 or 1 belongs."),
    };

    /// <summary>
    /// The length prefix counts UTF-8 bytes, not characters, and is checked before anything is
    /// allocated for it.
    /// </summary>
    private string ReadText() => Encoding.UTF8.GetString(_reader.ReadBytes(Plausible(_reader.Read7BitEncodedInt())));

    private int ReadCount() => Plausible(_reader.ReadInt32());

    /// <summary>Whatever is counted takes at least a byte, so a count beyond the bytes that remain is a lie.</summary>
    private int Plausible(int count) =>
        count >= 0 && count <= Remaining ? count : throw new InvalidDataException($"A count of {count} with {Remaining} bytes left.");
}
