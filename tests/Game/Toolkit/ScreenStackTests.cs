/*
 * Tests the toolkit's screen stack: UIController holds the Menu, Dialog and Tip layers, and each
 * layer's pool shows, hides and unloads screens made from templates. A shown screen stands in its
 * layer's ShowList and one sent back moves to HideList, from where a later Show takes it again.
 * ScreenProbe writes its hooks to Journal, so tests can compare the order of events as well as the
 * final state. The last tests cover effect scaling and an invisible graphic that catches clicks.
 */
using Quon.UI;
using UIBehaviour = Quon.UI.UIBehaviour;
using UIController = Quon.UI.UIController;

namespace NibbleNook.Tests.Game.Toolkit;

public class ScreenStackTests
{
    /// <summary>
    /// Only Dialog allows overlay, so Menu and Dialog show both behaviours from the same base order
    /// of 10. Leftover is a child already present in the Menu layer, which must be gone once the
    /// layer is running.
    /// </summary>
    private const string Layers =
        """
        <Rect Name="Toolkit"><Quon.UI.UIController Menu="#Menu" Dialog="#Dialog" Tip="#Tip" DesignSize="1080,1920" />
          <Rect Name="Menu"><Canvas SortingOrder="10" /><UIPool /><Rect Name="Leftover" /></Rect>
          <Rect Name="Dialog"><Canvas SortingOrder="10" /><UIPool AllowOverlay="true" /></Rect>
          <Rect Name="Tip"><Canvas SortingOrder="400" /><UIPool /></Rect>
        </Rect>
        """;

    /// <summary>
    /// SoloScreen lies outside the Screens folder, under its class name, because its class finds
    /// the template by that name. Badge asks to sit 5 above its screen and has particles beneath
    /// it.
    /// </summary>
    private static readonly (string, string)[] Screens =
    [
        ("Screens/A.xml", "<Rect Name='A'><ScreenProbe Layer='Menu' /></Rect>"),
        ("Screens/B.xml", "<Rect Name='B'><ScreenProbe Layer='Menu' /></Rect>"),
        ("Screens/D.xml", "<Rect Name='D'><ScreenProbe Layer='Dialog' /><Rect Name='Badge'><UISorting OrderInUIBehaviour='5' /><Object><ParticleSystem Sprites='Sprites/Icon' /></Object></Rect></Rect>"),
        ("Screens/T.xml", "<Rect Name='T'><ScreenProbe Layer='Tip' /></Rect>"),
        ("SoloScreen.xml", "<Rect Name='SoloScreen' Active='false'><SoloScreen Layer='Dialog' /></Rect>"),
    ];

    private static UIController Controller => UIController.Ins!;

    [Fact]
    public void Without_overlay_a_screen_covers_the_one_below_until_it_is_sent_back()
    {
        using var app = TestApp.OnCanvas(Layers, Screens);
        var menu = Controller.Menu!;
        var a = menu.Show("Screens/A");
        var b = menu.Show("Screens/B");
        // Enabled before it is renamed after its template.
        Assert.Equal("A 1 enable A spawn B 1 enable B spawn A disable A despawn", Journal.Take());
        // Both screens use order 10: the covered one is inactive, so the new one needs no step up.
        Assert.Equal((false, true, 10, a), (a.SceneObject.Active, b.SceneObject.Active, b.Canvas.SortingOrder, b.Previous));

        menu.Back();

        Assert.Equal("B despawn A enable A spawn", Journal.Take());
        // Current still gives b, the screen just sent back, while ShowList already holds a alone.
        Assert.Equal((true, false, 10, b), (a.SceneObject.Active, b.SceneObject.Active, a.Canvas.SortingOrder, menu.Current));
        Assert.Equal([a], menu.ShowList);
        Assert.Equal([b], menu.HideList);
        // Comes from HideList rather than from a new copy, which is why that list is empty
        // afterwards.
        Assert.Same(b, menu.Show("Screens/B"));
        Assert.Empty(menu.HideList);
        app.Step();
        Assert.Null(Scenes.Find("Leftover"));
    }

    [Fact]
    public void With_overlay_the_shown_screens_step_up_by_twenty_and_their_children_sit_above_them()
    {
        using var app = TestApp.OnCanvas(Layers, Screens);
        var shown = Enumerable.Range(0, 3).Select(_ => Controller.Dialog!.Show("Screens/D")).ToList();

        // Showing the same template three times gives three separate screens, at 10, 10 + 20 and
        // 10 + 40. The badge in the top one follows at 50 + 5 = 55.
        Assert.Equal([10, 30, 50], shown.Select(ui => ui.Canvas.SortingOrder));
        Assert.All(shown, ui => Assert.True(ui.SceneObject.Active && ui.Canvas.OverrideSorting));
        var badge = shown[2].SceneObject.GetComponentInChildren<UISorting>()!;
        Assert.Equal((55, 55), (badge.GetComponent<Canvas>()!.SortingOrder, badge.SceneObject.GetComponentInChildren<ParticleSystem>()!.SortingOrder));
        Assert.Same(shown[2], badge.UIBehaviour);

        // Taking out the middle screen closes the gap: the top one drops from 50 to 30, and its
        // badge and canvas go down with it.
        Controller.Dialog!.Unload(shown[1]);
        Assert.Equal((30, false), (shown[2].Canvas.SortingOrder, shown[1].IsAlive()));
        Assert.Equal(55 - 20, badge.GetComponent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void The_controller_sends_back_dialogs_before_menus_and_never_tips()
    {
        using var app = TestApp.OnCanvas(Layers, Screens);
        var menu = Controller.Menu!.Show("Screens/A");
        var dialog = Controller.Dialog!.Show("Screens/D");
        var tip = Controller.Tip!.Show("Screens/T");
        Assert.Same(dialog, Controller.Current);
        // Empties the journal of the notes made by the three shows, so the next comparison sees
        // only what Back does.
        Journal.Take();

        Controller.Back();
        Assert.Equal(("D despawn", menu), (Journal.Take(), Controller.Current));
        Controller.Back();
        // One Back more than there are screens to send back; it must do nothing and leave the tip
        // shown.
        Controller.Back();

        Assert.Equal("A despawn", Journal.Take());
        Assert.Equal((0, 0, 1), (Controller.Menu.ShowCount, Controller.Dialog.ShowCount, Controller.Tip.ShowCount));
        Assert.True(tip.SceneObject.Active);
    }

    [Fact]
    public void Back_to_a_screen_sends_back_what_lies_over_it()
    {
        using var app = TestApp.OnCanvas(Layers, Screens);
        var menu = Controller.Menu!;
        var a = menu.Show("Screens/A");
        menu.Show("Screens/B");
        menu.Show("Screens/B");
        var dialog = Controller.Dialog!.Show("Screens/D");

        // Clears both layers above a: the two copies of B in its own layer and the dialog in the
        // other.
        Controller.BackTo(a);

        Assert.Equal([a], menu.ShowList);
        Assert.Equal((0, true), (Controller.Dialog.ShowCount, a.SceneObject.Active));
        // The dialog does not belong to the menu layer, so the answer is false, yet the layer has
        // sent back its screens while looking.
        Assert.False(menu.BackTo(dialog));
        Assert.Empty(menu.ShowList);
    }

    [Fact]
    public void An_unloaded_screen_leaves_its_layer_and_its_template_is_copied_anew()
    {
        using var app = TestApp.OnCanvas(Layers, Screens);
        var menu = Controller.Menu!;
        var hidden = menu.Preload("Screens/B");
        Assert.Same(hidden, menu.Preload("Screens/B"));
        var a = menu.Show("Screens/A");
        // A is already shown, so a second Show makes another copy instead of returning the first.
        var top = menu.Show("Screens/A");

        // Unloading the top screen brings the covered one back, which is why a is active below.
        // Unloading a hidden screen or null changes nothing that is shown.
        menu.Unload(top);
        menu.Unload(hidden);
        menu.Unload(null);

        Assert.Equal([a], menu.ShowList);
        Assert.Empty(menu.HideList);
        Assert.True(a.SceneObject.Active);
        Assert.False(top.IsAlive() || hidden.IsAlive());
        var again = menu.Show("Screens/A");
        Assert.NotSame(top, again);
        Assert.True(again.IsAlive());
    }

    [Fact]
    public void A_single_screen_is_preloaded_from_its_name_shown_from_there_and_gone_for_good_once_destroyed()
    {
        using var app = TestApp.OnCanvas(Layers, Screens);

        // The first read of Ins creates the screen. It starts inactive in its layer's HideList,
        // without a spawn note until Show.
        var solo = SoloScreen.Ins!;
        Assert.False(solo.SceneObject.Active);
        Assert.Equal([solo], Controller.Dialog!.HideList);
        Assert.Same(solo, SoloScreen.Ins);
        solo.Show();
        Assert.Equal((true, solo), (solo.SceneObject.Active, Controller.Current));
        Assert.Equal("SoloScreen spawn", Journal.Take());

        Controller.Dialog.Unload(solo);
        // Reading Ins after the unload must not create a second screen.
        Assert.Null(SoloScreen.Ins);
    }

    [Theory]
    [InlineData(960, 1920, 2.25f)]
    [InlineData(1080, 1920, 2)]
    [InlineData(1081, 1920, 2)]
    [InlineData(1280, 720, 0.6328f)]
    public void Effects_are_scaled_from_where_they_began_by_how_much_the_screen_is_wider_than_the_design(
        float width, float height, float scale)
    {
        using var app = TestApp.InScene("<Object Name='Effect'><Object Name='Spark' Scale='2'><ParticleSystem Sprites='Sprites/Icon' /></Object></Object>");
        var scaler = app["Effect"].AddComponent<UIParticleScaler>();

        scaler.SetDesignSize(width, height);
        // A repeated call must scale from the original 2 again: 2 * 1.125 = 2.25, where
        // multiplying twice would give 2.53. A design of 1081 would give 1.998 but is expected to
        // stay at 2, so a tiny mismatch counts as none.
        scaler.SetDesignSize(width, height);

        Assert.Equal(scale, app["Spark"].Transform.LocalScale.Y, 3);
        Assert.Single(scaler.Particles);
    }

    [Fact]
    public void An_empty_graphic_takes_the_pointer_from_what_lies_below()
    {
        using var app = TestApp.OnCanvas(
            """
            <Rect Name="Below" Size="300,300"><Graphic /><ClickProbe /></Rect>
            <Rect Name="Cover" Size="300,300"><Quon.UI.Empty4Raycast /></Rect>
            """);

        // Cover comes later in the scene and so lies on top. This click must end there; only the
        // one after it is switched off reaches Below.
        app.Click(TestApp.At(0, 0));
        app["Cover"].SetActive(false);
        app.Click(TestApp.At(0, 0));

        Assert.Equal("click", Journal.Take());
    }
}

/// <summary>A toolkit screen that notes its hooks and messages.</summary>
public class ScreenProbe : UIBehaviour
{
    public override void Enable() => Journal.Note($"{Name} enable");

    public override void Disable() => Journal.Note($"{Name} disable");

    /// <summary>
    /// Private and not an override, so it is reached as a message by its name, unlike the override
    /// in SoloScreen.
    /// </summary>
    private void OnUISpawn() => Journal.Note($"{Name} spawn");

    private void OnUIDespawn() => Journal.Note($"{Name} despawn");
}

public sealed class SoloScreen : UIBehaviour<SoloScreen>
{
    public override void OnUISpawn() => Journal.Note($"{Name} spawn");
}

public sealed class ClickProbe : Behaviour, IClickReceiver
{
    public void OnPointerClick(PointerEvent pointer) => Journal.Note("click");
}
