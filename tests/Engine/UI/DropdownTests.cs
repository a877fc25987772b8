/*
 * Checks a dropdown through clicks: opening it, picking an option, closing it from outside and
 * replacing its options. Each test places the same markup on a canvas and then compares the value,
 * the caption and the open state, which have to change together. Rows reads the list that is on
 * show.
 */
namespace NibbleNook.Tests.Engine.UI;

public sealed class DropdownTests
{
    /// <summary>
    /// The template supplies the dropdown's parts and the inner element its options. "Behind" is an
    /// ordinary button that shows whether a click passes an open list.
    /// </summary>
    private const string Choice = """
        <Use Template="Prefabs/Developer/Dropdown" Name="Choice" At="0,300">
          <Dropdown>
            <Options Text="Keep" />
            <Options Text="小" />
            <Options Text="Large" />
          </Dropdown>
        </Use>
        <Use Template="Kit/Button" Name="Behind" At="0,-200" />
        """;

    [Fact]
    public void A_click_lists_the_options_over_everything_and_a_click_on_one_picks_it_once()
    {
        using var app = TestApp.OnCanvas(Choice);
        var dropdown = app.Get<Dropdown>("Choice");
        List<int> changes = [];
        dropdown.OnValueChanged.Add(changes.Add);
        Assert.Equal((0, "Keep", false), (dropdown.Value, app.Get<Text>("Caption").Value, dropdown.IsOpen));

        app.Click(dropdown.SceneObject);
        Assert.True(dropdown.IsOpen);
        Assert.Equal(["Keep", "小", "Large"], Rows(app).Select(row => row.GetComponentInChildren<Text>()!.Value));

        app.Click(Rows(app)[1]);
        Assert.Equal((1, "小", false), (dropdown.Value, app.Get<Text>("Caption").Value, dropdown.IsOpen));
        // A list, not a count, so it proves both that the event came once and that it carried the
        // new index.
        Assert.Equal([1], changes);
    }

    [Fact]
    public void A_click_beside_the_open_list_closes_it_and_reaches_nothing_behind()
    {
        using var app = TestApp.OnCanvas(Choice);
        var (dropdown, behind) = (app.Get<Dropdown>("Choice"), app.Get<Button>("Behind"));
        var pressed = 0;
        behind.OnClick.Add(() => pressed++);

        app.Click(dropdown.SceneObject);
        // The open list takes this click and uses it only to close, leaving the value at 0. The
        // same click again, with the list closed, reaches the button.
        app.Click(behind.SceneObject);
        Assert.Equal((false, 0, 0), (dropdown.IsOpen, dropdown.Value, pressed));

        app.Click(behind.SceneObject);
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void New_options_replace_the_rows_and_pick_the_first_without_an_event()
    {
        using var app = TestApp.OnCanvas(Choice);
        var dropdown = app.Get<Dropdown>("Choice");
        // Set before the handler is added, so this change is not counted. It also makes the return
        // to index 0 visible, as the value would otherwise be 0 already.
        dropdown.Value = 2;
        var changes = 0;
        dropdown.OnValueChanged.Add(_ => changes++);

        dropdown.SetOptions(["One", "Two"]);
        app.Click(dropdown.SceneObject);
        Assert.Equal((0, "One", 0), (dropdown.Value, app.Get<Text>("Caption").Value, changes));
        Assert.Equal(["One", "Two"], Rows(app).Select(row => row.GetComponentInChildren<Text>()!.Value));
    }

    /// <summary>
    /// Inactive children of the list are left out, so that only rows on show count. They come in
    /// child order, which the tests use as option order.
    /// </summary>
    private static List<SceneObject> Rows(TestApp app) =>
        [.. app["Rows"].Transform.Children.Select(row => row.SceneObject).Where(row => row.Active)];
}
