namespace NibbleNook.Tests.Game.Framework.Persistence;

/// <summary>Writes MS-NRBF records that the game itself never would. The root is the object with id 1.</summary>
public sealed class HandWrittenSave
{
    private const int LibraryId = 1_000_000;

    private readonly BinaryWriter output = new(new MemoryStream());

    public HandWrittenSave()
    {
        Record(0, 1, -1, 1, 0);
        Record(12, LibraryId);
        output.Write("Older.Build, Version=9.9.9.9");
    }

    public int LastTextId { get; private set; } = LibraryId;

    /// <summary>Writes a record's code and the numbers that follow it.</summary>
    public void Record(byte code, params int[] numbers)
    {
        output.Write(code);
        Array.ForEach(numbers, output.Write);
    }

    /// <summary>Writes an object whose members are numbers, texts and references.</summary>
    public void Object(int id, string name, params (string Key, object Value)[] members)
    {
        const byte AnyType = 2, Int32 = 8;
        Record(5, id);
        output.Write(name);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Key));
        Array.ForEach(members, _ => output.Write(AnyType));
        output.Write(LibraryId);
        foreach (var (_, value) in members)
        {
            if (value is Reference target)
            {
                Record(9, target.Id);
            }
            else if (value is string text)
            {
                Record(6, ++LastTextId);
                output.Write(text);
            }
            else
            {
                Record(8);
                Record(Int32, (int)value);
            }
        }
    }

    public byte[] End()
    {
        Record(11);
        return ((MemoryStream)output.BaseStream).ToArray();
    }

    public sealed record Reference(int Id);
}
