namespace NibbleNook.Tests.Game.Framework;

/// <summary>
/// A build may list a class's files in any order, and the compiler numbers the members as it meets them. The project
/// lists this class's later file first, so that members taken in the compiler's order come out of the source's.
/// </summary>
public partial class DeclarationOrderTests
{
    [Fact]
    public void Members_spread_over_files_come_by_file_name_and_line_and_the_class_before_its_base()
    {
        using var app = new TestApp();
        var record = new SaveRecord();
        new Spread().GetObjectData(record);
        Assert.Equal(["first", "second", "later", "base", "one", "two"], record.Entries.Select(entry => entry.Key));

        new EventRegister(new Spread()).Register();
        Base.Dispatch("Key");
        Assert.Equal("base later second first", Journal.Take());
    }

    private class Bottom : ISaveable
    {
        [Serialize("base")] public int under = 3;

        public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);

        [ListenEventType("Key")]
        protected void Under() => Journal.Note("base");
    }

    private sealed partial class Spread : Bottom
    {
        [Serialize("first")] public int first = 1;
        [Serialize("second")] public int second = 2;

        [Serialize("one")] public int One { get; set; } = 1;

        [ListenEventType("Key")]
        private void First() => Journal.Note("first");

        [ListenEventType("Key")]
        private void Second() => Journal.Note("second");
    }
}
