/*
 * Shows technology at several degrees of ownership, set by Stages.OwnTechnology before the launch,
 * and the effect of its discount in the store. All but the strip are reached by tapping alone.
 */
using NibbleNook.Screens.Technology;

namespace NibbleNook.Workbench;

// The pictures of technology.
public static partial class Shots
{
    private static IEnumerable<Shot> Technology =>
    [
        Played("Menu-Technology", Stage.New, game => game.Tap("Technology")),
        Played("Menu-Technology-Owned", Stage.Mid, game =>
        {
            game.Tap("Technology");
            game.Tap("Cells/item2");
        }, () => Stages.OwnTechnology(earnings: 2, discount: 1)),
        Played("Menu-Technology-Done", Stage.Late, game => game.Tap("Technology"), () => Stages.OwnTechnology(earnings: 5, discount: 3)),
        Played("Menu-TechnologyBar", Stage.Mid, ShowTheTechnologyBar, () => Stages.OwnTechnology(earnings: 2, discount: 1)),
        Played("Store-Keepsake", Stage.Early, game => game.Tap("Store"), () => Stages.OwnTechnology(earnings: 0, discount: 3)),
    ];

    /// <summary>Nothing opens the strip, so it is shown for the picture in place of the menu's list.</summary>
    private static void ShowTheTechnologyBar(PointerPlayer game)
    {
        game.Tap("Technology");
        // The variable holds the parent of the object found, and the strip is spawned beside that
        // parent. Sharing a parent lets the strip copy its anchors and pivot and sit 100 higher.
        var list = game.Find("TechnologyView/List").Transform.Parent!.UIRect;
        var bar = GameBehaviour.Spawn("Prefabs/UI/Technology/TechnologyBar", list.Parent)!.Transform.UIRect;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.AnchoredPosition) = (list.AnchorMin, list.AnchorMax, list.Pivot,
            list.AnchoredPosition + new Vector2(0, 100));
        // Hidden so that the list does not show together with the strip.
        list.SceneObject.SetActive(false);
    }
}
