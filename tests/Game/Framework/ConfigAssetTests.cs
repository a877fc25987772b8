/*
 * Checks the configuration objects that turn game values into words, sprites and effects. The
 * shared Assets replace configuration files and table rows with small known ones, and each test
 * lays them under a fresh app before it asks TextConfig, RewardTypeConfig, SpriteConfig or
 * EffectConfig. Where nothing fits, the outcome differs: an image keeps its sprite, an effect is
 * null, and a reward without an icon throws.
 */
namespace NibbleNook.Tests.Game.Framework;

public class ConfigAssetTests
{
    /// <summary>
    /// The tests rely on details here: the order of earningsBuffs decides which strength gets which
    /// sprite, a shadow named None has no sprite in the atlas, and only the effect Coins has an
    /// asset.
    /// </summary>
    private static readonly (string, string)[] Assets =
    [
        ("ScriptableConfigs/SpriteConfig.json", """
            {
              "ElementAtlas": "Sprites/Snacks", "ShopAtlas": "Sprites/Icons",
              "buyTypes": [], "blaskets": [], "boxShadowSprites": [],
              "boxSprites": ["Sprites/Icons/Coin", "Sprites/Icons/Tick"],
              "earningsBuffs": ["Sprites/Snacks/Cookie", "Sprites/Snacks/Donut", "Sprites/Snacks/Cake", "Sprites/Snacks/Popcorn"]
            }
            """),
        ("ScriptableConfigs/RewardTypeConfig.json", """
            { "buff_icons": { "SpeedMultiplied": "Sprites/Icons/Globe" }, "reward_icons": { "Glod": "Sprites/Icons/Coin" } }
            """),
        ("ScriptableConfigs/EffectConfig.json", """{ "effectAssets": { "Coins": "Puff" } }"""),
        ("Puff.xml", """
            <Object At="3,3">
              <EffectController Duration="1" />
              <ParticleSystem Sprites="Sprites/Icon" PlayOnActivate="false" />
            </Object>
            """),
        ("Sprites/Avatar/Plain.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'/>"),
        TableEdit.Of("AvatarInfo", "203 'Icon': 'Plain', 'name_Keys': 'UI/Language'"),
        TableEdit.Of("BuffVaule", "2 'name_keys': 'UI/OK'"),
        TableEdit.Of("ElemtValue", "2 'IconName': 'Donut', 'ShadowName': 'None'"),
    ];

    /// <summary>
    /// For gold and diamonds the value is an amount, and only gold is shortened, 1500 to 1.50K. For
    /// the other kinds it is the id of a table row, which supplies the name or the icon: snack 2
    /// names Donut, avatar 203 names Plain.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Glod, 1500, "Coins +1.50K", "Icons/Coin")]
    [InlineData(RewardType.Element, 2, "A level 2 snack", "Snacks/Donut")]
    [InlineData(RewardType.Buff, 2, "OK", "Icons/Globe")]
    [InlineData(RewardType.Avatar, 203, "Language", "Avatar/Plain")]
    [InlineData(RewardType.Dimond, 1500, "Diamonds +1500", null)]
    public void A_reward_is_shown_by_its_kind_or_by_what_it_names(RewardType type, double value, string words, string? icon)
    {
        using var app = TestApp.OnCanvas("<Label Name='Words' />", Assets);
        var reward = new RewardData(RewardSource.Lottery, type, value);

        TextConfig.Instance!.SetRewardDes(app.Get<Text>("Words"), reward);

        Assert.Equal(words, app.Get<Text>("Words").Value);
        // Diamonds have no entry in reward_icons, and that is an error rather than an empty
        // picture.
        if (icon is null)
            Assert.Throws<ContentException>(() => RewardTypeConfig.Instance!.GetRewardSprite(reward));
        else
            Assert.Same(Content.Load<Sprite>("Sprites/" + icon), RewardTypeConfig.Instance!.GetRewardSprite(reward));
    }

    [Fact]
    public void Images_get_the_sprite_of_a_row_a_box_or_a_strength_and_keep_theirs_when_there_is_none()
    {
        using var app = TestApp.OnCanvas("<Picture Name='Icon' /><Picture Name='Shadow' Sprite='Sprites/Icon' />", Assets);
        var (sprites, icon, shadow) = (SpriteConfig.Instance!, app.Get<Image>("Icon"), app.Get<Image>("Shadow"));

        sprites.SetElementSprite(2, icon, shadow);
        // There is no row 99, so both images must stay as the call before left them: the icon on
        // Donut, the shadow on the sprite it had from the start.
        sprites.SetElementSprite(99, icon, shadow);
        Assert.Equal((sprites.ElementAtlas.Find("Donut"), Setup.Current.Icon), (icon.Sprite, shadow.Sprite));
        sprites.SetBoxSprite(Element.Boxed(1, Element.SourceType.Buy), icon, null);
        Assert.Same(sprites.boxSprites[1], icon.Sprite);

        // The pairs fit one sprite for every 4 of strength, rounded down and held at the last: 7.9
        // / 4 gives index 1, 12 / 4 gives 3, and 99 stays at 3.
        foreach (var (value, index) in new[] { (3.9f, 0), (4, 1), (7.9f, 1), (12, 3), (99, 3) })
        {
            sprites.SetEarningsBuffSprite(icon, value);
            Assert.Same(sprites.earningsBuffs[index], icon.Sprite);
        }
    }

    [Fact]
    public void An_effect_plays_at_its_parent_for_its_whole_time_and_returns_to_the_pool()
    {
        using var app = TestApp.InScene("<Object Name='Till' At='1,2' />", Assets);
        var (effects, till) = (EffectConfig.Instance!, app["Till"].Transform);
        // The right side of ?? is evaluated only if the left is null, so the assertion needs both
        // effects to be missing.
        Assert.Null(effects.PlayEffect(EffectConfig.EffectAsset.Boots, till) ?? effects.MergeEffect(till));
        var first = effects.PlayEffect(EffectConfig.EffectAsset.Coins, till)!;
        app.Run(0.5f);
        // Returned after half of its second, so that the next effect reuses an object whose time
        // has already partly run.
        effects.DeSpawn(first);

        var puff = effects.PlayEffect(EffectConfig.EffectAsset.Coins, till)!;
        puff.GetComponent<EffectController>()!.OnFinish = () => Journal.Note("finished");

        // The same object comes back, moved from its own 3,3 to the parent, and emits although its
        // particles are not set to play on activation.
        Assert.Equal(
            (first, till.Position, true), (puff, puff.Transform.Position, puff.GetComponent<ParticleSystem>()!.IsEmitting));
        app.Run(0.9f);
        // Without a reset, 0.5 + 0.9 seconds would have passed the duration of 1 and the object
        // would be gone.
        Assert.True(puff.Active);
        app.Run(0.2f);
        Assert.Equal((false, "finished"), (puff.Active, Journal.Take()));
    }
}
