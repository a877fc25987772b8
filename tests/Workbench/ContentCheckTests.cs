/*
 * Runs two content checks over deliberately broken content and compares the problems they list, in
 * order. The broken files go in as extra content on top of the game's own, so a list that holds
 * only the planted faults also shows that the shipped content raises none. The first test has
 * ContentCheck go through the files; the second starts a TestApp and has ReferenceCheck follow the
 * names in tables and configuration assets.
 */
using System.Text.RegularExpressions;

namespace NibbleNook.Tests.Workbench;

public class ContentCheckTests(Unjudged unjudged) : IClassFixture<Unjudged>
{
    [Fact]
    public void The_check_lists_every_problem_and_finds_none_in_the_games_own_content()
    {
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'>";
        using var broken = new TempFolder(
            ("A.xml", "<Rect>\n<Picture Sprite='Nothing' />\n<Label Term='Nothing' /></Rect>"),
            ("B.xml", "<Label Size='40' Value='Far too long' />"),
            ("C.svg", $"{Svg}</svg>"),
            ("D.svg", $"{Svg}<rect width='9' height='9' fill='url(#gone)'/></svg>"),
            ("E.txt", ""),
            ("F.svg", $"{Svg}<image href='F.svg'/></svg>"),
            ("G.svg", $"{Svg}\n<image href='Gone.svg'/>\n<image href='file:///C.svg'/></svg>"),
            ("ScriptableConfigs/SpriteConfig.json", "{\n\"blaskets\": [null]\n}"),
            ("Texts/xx.json", File.ReadAllText(Path.Combine(GamePackage.ContentFolder, "Texts/en.json"))
                .Replace("\"OK\"", "\"{what}\"", StringComparison.Ordinal)
                .Replace("UI/Language", "UI/Tongue", StringComparison.Ordinal)
                .Replace("\"Skip\"", "\"\u0378\"", StringComparison.Ordinal)));
        var output = new StringWriter();

        // Every screen that shows a snack reports the broken asset again, under its own name.
        var problems = ContentCheck.Run(new HeadlessOptions { ExtraContent = [broken.Path] }, output)
            .Where(problem => !problem.Contains(": ScriptableConfigs/SpriteConfig.json(2)", StringComparison.Ordinal));

        // A label is blamed at its own line, once, however many screens show it.
        Assert.Equal(
            [
                "ScriptableConfigs/SpriteConfig.json(2)",
                "A.xml(2)", "A.xml(3)", "B.xml(1)", "C.svg", "D.svg(1)", "E.txt", "F.svg(1)", "G.svg(2)", "G.svg(3)",
                "Texts/xx.json", "Texts/xx.json", "Texts/xx.json",
            ],
            problems.Select(problem => problem.Split(':')[0]));

        // A text that no font can show is not judged, and the check says so.
        var notices = output.ToString().Split(Environment.NewLine).Where(line => line.Contains("cannot be judged")).ToList();
        // The planted text must be among the notices on every machine.
        Assert.Contains(notices, notice => notice.Contains("\"\u0378\"", StringComparison.Ordinal) && notice.Contains("'xx'", StringComparison.Ordinal));
        // Notices about other languages depend on the fonts installed here, so they are passed on
        // to the test run and do not fail the test.
        foreach (var notice in notices.Where(notice => !notice.Contains("'xx'", StringComparison.Ordinal)))
            unjudged.Tell($"The content check: {notice}");
    }

    [Fact]
    public void What_a_row_or_a_configuration_asset_names_or_leaves_out_is_found()
    {
        using var app = new TestApp(
            TableEdit.Of("ElemtValue", "3 'ShadowName': 'Gone', 'name_keys': 'Snack/Gone'"),
            TableEdit.Of("AvatarInfo", "2 'Model': 'Gone'"),
            Edited("AudioConfig", "\"Heart\": \"[^\"]*\"", "\"Heart\": \"Gone\""),
            Edited("EffectConfig", "\"merge\".*"),
            Edited("RewardTypeConfig", "\"Dimond\".*"),
            Edited("SpriteConfig", ", \"Sprites/Boxes/Reward\""),
            Edited("TextConfig", "\"Reward/Snack\"", "null"),
            ("Prefabs/Scene/Actors/2.xml", "<Object />"));

        // The row numbers given to TableEdit come back one higher, as lines: row 3 is reported at
        // (4) and row 2 at (3). The term set to null is reported as ''.
        Assert.Equal(
            [
                "Configs/ElemtValueCfg.json(4): ElementAtlas has no picture 'Gone'.",
                "Configs/ElemtValueCfg.json(4): There is no term 'Snack/Gone'.",
                "Configs/AvatarInfoCfg.json(3): 'Prefabs/Scene/Avatar/Gone' is missing, or has no SpriteRenderer.",
                "Configs/GuestVauleCfg.json(3): 'Prefabs/Scene/Actors/2' is missing, or has no ActorModel.",
                "ScriptableConfigs/SpriteConfig.json: 'boxSprites' has nothing for 'Reward'.",
                "ScriptableConfigs/RewardTypeConfig.json: 'reward_icons' has nothing for 'Dimond'.",
                "ScriptableConfigs/TextConfig.json: There is no term ''.",
                "ScriptableConfigs/EffectConfig.json: 'merge' needs a template with an EffectController.",
                "ScriptableConfigs/AudioConfig.json: 'bgmNames' has nothing for 'Heart'.",
            ],
            ReferenceCheck.Run());

        // Takes the shipped asset and replaces each match of the pattern, by default with nothing.
        // A dot does not match a line break, so '"merge".*' removes the rest of that one line. If
        // a pattern no longer matches, the asset stays whole and its expected problem is missing
        // from the list.
        static (string, string) Edited(string asset, string pattern, string instead = "")
        {
            var name = $"ScriptableConfigs/{asset}.json";
            return (name, Regex.Replace(File.ReadAllText(Path.Combine(GamePackage.ContentFolder, name)), pattern, instead));
        }
    }
}
