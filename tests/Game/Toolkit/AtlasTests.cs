/*
 * Checks sprite lookup through AtlasManager.GetSprite, which finds an atlas by folder name, keeps
 * it in AtlasList and looks the sprite up in the atlas's Dics. A miss returns null and logs an
 * error instead of throwing. Dics is filled by Atlas.OnAfterLoad, so an atlas that has not been
 * through it cannot answer.
 */
using Quon.UI.Atlas;

namespace NibbleNook.Tests.Game.Toolkit;

public class AtlasTests
{
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'><path d='M0 0h9v9H0' fill='red'/></svg>";

    [Fact]
    public void A_sprite_is_found_by_atlas_and_name_and_every_miss_is_logged()
    {
        using var app = new TestApp(("Atlas/Icons/Coin.svg", Svg), ("Atlas/Icons/Gem.svg", Svg));

        Assert.Same(Content.Find<Sprite>("Atlas/Icons/Coin"), AtlasManager.GetSprite("Icons", "Coin"));
        Assert.NotNull(AtlasManager.GetSprite("Icons", "Gem"));
        Assert.Null(AtlasManager.GetSprite("Icons", "Star"));
        Assert.Null(AtlasManager.GetSprite("Nowhere", "Coin"));
        // Nowhere is stored in AtlasList with a null value after the first miss, yet the second
        // request has to log its error again.
        Assert.Null(AtlasManager.GetSprite("Nowhere", "Coin"));

        Assert.Equal(
            ["Sprite is not found：Icons, Star", "找到Atlas：Nowhere！但它是空的", "找到Atlas：Nowhere！但它是空的"],
            app.TakeErrors().Select(error => error.Message));
        Assert.Equal(["Icons", "Nowhere"], AtlasManager.AtlasList.Keys);
        Assert.Null(AtlasManager.AtlasList["Nowhere"]);
    }

    [Fact]
    public void An_atlas_without_its_lookup_or_with_a_missing_sprite_reports_it()
    {
        using var app = new TestApp(("Atlas/Icons/Coin.svg", Svg));
        var coin = Content.Load<Sprite>("Atlas/Icons/Coin");
        // Put into the list by hand without OnAfterLoad, so its Dics is still null although the
        // sprite is there.
        AtlasManager.AtlasList["Unread"] = new Atlas { Sprites = [coin], SpriteNames = ["Coin"] };
        // Sprites and SpriteNames belong together by index. The null at index 0 is logged and left
        // out with its name, and Coin keeps its own.
        var gappy = new Atlas { Sprites = [null, coin], SpriteNames = ["Lost", "Coin"] };

        Assert.Null(AtlasManager.GetSprite("Unread", "Coin"));
        gappy.OnAfterLoad();

        Assert.Equal(["Coin"], gappy.Dics!.Keys);
        Assert.Equal(["Atlas:Unread 中的Dics为空", "null sprite"], app.TakeErrors().Select(error => error.Message));
    }
}
