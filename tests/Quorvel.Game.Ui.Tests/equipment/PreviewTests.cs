/*
 * Turns the character preview in the equipment window with a simulated mouse drag, then leaves and
 * reopens the window to check that the turn was not kept. Shown finds the active preview area and
 * the figure that shares its panel identifier.
 */
namespace Quorvel.Tests;

public sealed class PreviewTests
{
    [Fact]
    public void A_drag_turns_the_character_and_it_faces_the_front_again_when_the_window_reopens() => Scenario.Run(static game =>
    {
        game.OpenEquipment();
        var (area, figure) = Shown();
        var front = figure.rotatingObject.Rotation;
        game.Drag(area, new Vector2(300, 0));
        game.Release(Key.MouseLeft);
        game.Step();
        Assert.True(Quaternion.Angle(front, figure.rotatingObject.Rotation) > 30);

        game.ClickAndSettle("Back", "Equipment");
        // Shown is called again because reopening may activate a different figure from the one
        // first found.
        Assert.Equal(0, Quaternion.Angle(front, Shown().Figure.rotatingObject.Rotation), tolerance: 0.01f);
    });

    private static (RotatingPreviewController Area, RotatingPreviewObject Figure) Shown()
    {
        var area = Scene.FindAll<RotatingPreviewController>().Single(controller => controller.SceneObject.ActiveInHierarchy);
        return (area, Scene.FindAll<RotatingPreviewObject>().Single(turning => turning.SceneObject.ActiveInHierarchy
            && turning.PanelIdentifier == area.panelIdentifier));
    }
}
