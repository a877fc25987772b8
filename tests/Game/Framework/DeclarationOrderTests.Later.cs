/*
 * Adds members to Spread that must sort after its others of the same kind, whatever the compiler's
 * order.
 */
namespace NibbleNook.Tests.Game.Framework;

public partial class DeclarationOrderTests
{
    private sealed partial class Spread
    {
        [Serialize("later")] public int later = 3;

        [Serialize("two")] public int Two { get; set; } = 2;

        [ListenEventType("Key")]
        private void Later() => Journal.Note("later");
    }
}
