using System.Runtime.CompilerServices;

namespace NibbleNook.Tests.Engine.Assets;

public class ContentTests
{
    [Fact]
    public void Unloading_lets_go_of_what_nothing_holds_and_keeps_what_is_held()
    {
        using var app = new TestApp();
        var held = Content.Load<Sprite>("Sprites/Snacks/Burger");
        var loose = LoadLoosely("Sprites/Icons/Album");

        Assert.True(Content.UnloadUnused() >= 1);
        Assert.False(loose.TryGetTarget(out _));
        Assert.Same(held, Content.Load<Sprite>("Sprites/Snacks/Burger"));
    }

    // Apart, so that no reference to the sprite stays behind in the test's own frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> LoadLoosely(string path) => new(Content.Load<Sprite>(path));
}
