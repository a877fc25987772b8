/*
 * Checks the helpers for child lists, translated labels and reflection. The scene tests build a
 * small TestApp and read the result back from the children or the label, and the reflection tests
 * need no app.
 */
namespace NibbleNook.Tests.Game.Framework;

public class HelperTests
{
    /// <summary>
    /// Copies take the name of the first child, hence 2a and 3a, and a child that was inactive is
    /// switched on when it is used. Surplus children are hidden and get no callback.
    /// </summary>
    [Fact]
    public void A_grid_grows_by_copies_of_its_first_child_and_shrinks_by_hiding()
    {
        using var app = TestApp.InScene("<Object Name='Grid'><Object Name='a' Active='false' /><Object Name='b' /></Object>");
        var grid = app["Grid"].Transform;

        Assert.Equal("0a 1b 2a 3a / 1111", Show(4));
        Assert.Equal("0a / 1000", Show(1));
        Assert.Equal(" / 0000", Show(0));
        grid.DestoryAllChild();
        app.Step();
        // With no child left there is nothing to copy, so asking for two gives none and calls
        // nothing.
        Assert.Equal(" / ", Show(2));

        string Show(int count)
        {
            grid.UpdateChild(count, (index, child) => Journal.Note($"{index}{child.Name}"));
            return $"{Journal.Take()} / {string.Concat(grid.Children.Select(child => child.SceneObject.Active ? 1 : 0))}";
        }
    }

    [Fact]
    public void A_label_takes_a_term_with_paired_parameters_or_else_its_default()
    {
        using var app = new TestApp(("Texts/en.json", """{ "Gain": "+{amount} {what}", "Coins": "coins" }"""));
        var label = SceneObject.CreateUI().AddComponent<Text>();

        // The parameters are name and value in turn. A value that is itself a term, here Coins, is
        // translated as well, and the default text is not used because Gain exists.
        label.SetTerm("Gain", "unused", ["amount", "5", "what", "Coins"]);
        // An odd number of parameters is ignored as a whole, so the amount stays 5.
        label.SetTermParam("amount", "6", "what");
        Assert.Equal("+5 coins", label.Value);

        label.SetTerm("Unknown", "abc".ToHtmlColorStr(new Color(1, 0, 0)));
        Assert.Equal("<color=#FF0000FF>abc</color>", label.Value);
    }

    [Fact]
    public void Types_are_found_by_base_attribute_and_exact_name()
    {
        // Entity itself is not in the result, and neither is the Room entity of the tests, so the
        // search does not cover the test assembly.
        Assert.Equal([typeof(ShopRoom)], TypeExtend.GetSubTypes(typeof(Entity)));
        Assert.Contains(typeof(EntityComponent), TypeExtend.GetSubTypes(typeof(IComponent)));
        Assert.Contains(typeof(AudioConfig), TypeExtend.GetTypesIsDefined(typeof(CreatAbleAttribute)));
        // Both the full and the short name are found. A different case or a type from the system
        // library gives null and no exception.
        Assert.Equal(
            [typeof(World), typeof(World), null, null],
            new[] { "NibbleNook.Simulation.State.World", "World", "world", "System.String" }.Select(TypeExtend.GetTypeByName));
    }

    [Fact]
    public void Overriding_copies_only_values_whose_name_and_type_agree()
    {
        var target = new Wanted();

        TypeExtend.OverrideValue(new Given(), target, TypeExtend.VisibleMembers);

        Assert.Equal((1, 0, "kept"), (target.same, target.otherType, target.absent));
    }

    private sealed class Given
    {
        public int same = 1, otherType = 2;
        /// <summary>
        /// A null in the source does not overwrite the value of the target.
        /// </summary>
        public string? absent = null;
    }

    private sealed class Wanted
    {
        public int same = 0;
        /// <summary>
        /// An int would convert to a long, but the types must be the same, so this stays 0.
        /// </summary>
        public long otherType = 0;
        public string absent = "kept";
    }
}
