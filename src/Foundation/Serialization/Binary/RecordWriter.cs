/*
 * Turns a value into tag bytes and content that RecordReader can rebuild from the declared type
 * alone. Write settles the tag, then emits simple values directly and calls itself for items, map
 * entries and record members, passing on the depth. Bytes go out during the walk, so an exception
 * leaves the part already written in the stream.
 */
using System.Collections;

namespace Quorvel.Foundation.Serialization.Binary;

/// <summary>Writes a value in the binary form, as the type it is declared to be.</summary>
internal sealed class RecordWriter(BinaryWriter writer, SurrogateSelector surrogates)
{
    public void Write(object? value, Type type, int depth = 0)
    {
        // Without this limit, an object that contains itself would recurse until the stack
        // overflowed, which cannot be caught.
        if (depth++ > BinaryForm.MaxDepth)
            throw new InvalidOperationException("The value is nested too deeply, or contains itself.");

        if (value is null)
        {
            writer.Write((byte)BinaryForm.Null);
            return;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        // The reader makes exactly the declared type, so a derived object in a base-typed field is
        // refused here. Boxing a Nullable yields its underlying type, hence the unwrapping first.
        if (value.GetType() != type)
            throw new NotSupportedException($"A {value.GetType()} could not be read back from a {type}.");

        var tag = BinaryForm.TagOf(type);
        writer.Write((byte)tag);
        switch (value)
        {
            // The tag decides, not the interface: an int[,] is an IList too, but is tagged as a
            // record, which the selector then refuses.
            case IList list when tag == BinaryForm.Sequence:
                writer.Write(list.Count);
                foreach (object? item in list)
                    Write(item, BinaryForm.ElementOf(type), depth);
                break;
            case IDictionary map when tag == BinaryForm.Map:
                writer.Write(map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    Write(entry.Key, type.GenericTypeArguments[0], depth);
                    Write(entry.Value, type.GenericTypeArguments[1], depth);
                }
                break;
            case var _ when tag == BinaryForm.Record:
                WriteRecord(value, type, depth);
                break;
            default:
                // Turns an enum into its underlying number, so that a byte-backed enum goes out as
                // one byte under the Byte tag.
                WriteSimple(Convert.ChangeType(value, tag));
                break;
        }
    }

    private void WriteRecord(object record, Type type, int depth)
    {
        var surrogate = surrogates.GetSurrogate(type);
        var members = surrogate.GetObjectData(record);
        writer.Write(members.Count);
        foreach (var (name, value) in members)
        {
            // The name carries no tag, because the reader takes it as a bare string.
            WriteSimple(name);
            Write(value, surrogate.TypeOf(name), depth);
        }
    }

    private void WriteSimple(object value)
    {
        switch (value)
        {
            case bool flag: writer.Write(flag); break;
            case char character: writer.Write((ushort)character); break;
            case sbyte number: writer.Write(number); break;
            case byte number: writer.Write(number); break;
            case short number: writer.Write(number); break;
            case ushort number: writer.Write(number); break;
            case int number: writer.Write(number); break;
            case uint number: writer.Write(number); break;
            case long number: writer.Write(number); break;
            case ulong number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case decimal number: writer.Write(number); break;
            // ToBinary keeps the date's Kind along with its ticks.
            case DateTime date: writer.Write(date.ToBinary()); break;
            default: writer.Write((string)value); break;
        }
    }
}
