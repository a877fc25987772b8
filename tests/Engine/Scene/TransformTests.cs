/*
 * Checks that world and local placement convert into each other through a parent's position,
 * rotation and scale, including angles out of range and a scale of zero.
 */
namespace NibbleNook.Tests.Engine.Scene;

public class TransformTests
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var app = TestApp.InScene("""
            <Object Name="Parent" At="10,0" Rotation="90" Scale="2"><Object Name="Child" At="1,0" /></Object>
            """);
        var (parent, child) = (app["Parent"].Transform, app["Child"].Transform);
        // The child's (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by the
        // parent's (10, 0).
        Near.Equal(new Vector3(10, 2, 0), child.Position);

        parent.Position = new Vector3(0, 0, 3);
        Near.Equal(new Vector3(0, 2, 3), child.Position);

        child.Position = new Vector3(-4, 0, 3);
        // The way back: (-4, 0) from the parent, turned by -90 degrees, is (0, 4), and halved (0,
        // 2).
        Near.Equal(new Vector3(0, 2, 0), child.LocalPosition);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        child.SetParent(null);
        Near.Equal(new Vector3(-4, 0, 3), child.LocalPosition);
        Near.Equal(new Vector3(0, 0, 90), child.LocalEulerAngles);
        Near.Equal(new Vector3(2, 2, 1), child.LocalScale);
    }

    [Theory]
    [InlineData(0, 0, -30, 0, 0, 330)]
    [InlineData(20, 200, 100, 20, 200, 100)]
    [InlineData(-10, 0, 720, 350, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Euler.FromRotation(Euler.ToRotation(new Vector3(x, y, z))), 0.1f);

    [Fact]
    public void Under_a_parent_scaled_to_nothing_a_position_stays_a_number()
    {
        using var app = TestApp.InScene("""<Object Scale="0"><Object Name="Child" At="1,2" /></Object>""");

        app["Child"].Transform.Position = Vector3.One;

        // No local position can give the wanted place, so the old one stays, z included.
        Assert.Equal(new Vector3(1, 2, 0), app["Child"].Transform.LocalPosition);
    }
}
