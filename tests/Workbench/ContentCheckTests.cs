namespace NibbleNook.Tests.Workbench;

public class ContentCheckTests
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
            ("Texts/xx.json", File.ReadAllText(Path.Combine(GamePackage.ContentFolder, "Texts/en.json"))
                .Replace("\"OK\"", "\"{what}\"", StringComparison.Ordinal)
                .Replace("UI/Language", "UI/Tongue", StringComparison.Ordinal)));

        var problems = ContentCheck.Run(new HeadlessOptions { ExtraContent = [broken.Path] }, TextWriter.Null);

        Assert.Equal(
            ["A.xml(2)", "A.xml(3)", "B.xml", "C.svg", "D.svg(1)", "E.txt", "Texts/xx.json", "Texts/xx.json", "Texts/xx.json"],
            problems.Select(problem => problem.Split(':')[0]));
    }
}
