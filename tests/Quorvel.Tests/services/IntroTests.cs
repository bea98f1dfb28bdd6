/*
 * Runs the first scene from the title to the gameplay scene, and checks separately the arithmetic
 * that fits the picture to a canvas.
 */
namespace Quorvel.Tests;

public sealed class IntroTests
{
    [Fact]
    public void The_first_scene_plays_the_title_and_goes_on_into_the_game() => Scenario.RunEmpty(static game =>
    {
        Scene.Load(0);
        game.Step(frames: 3);
        Assert.Equal(IntroScene.Name, Scene.Name);
        var title = Scene.Find<TitleSequence>()!;
        game.RunFor(seconds: 2);
        var picture = title.Texture!;
        // One bright enough pixel on the middle row proves that the title is being drawn.
        Assert.Contains(Enumerable.Range(0, picture.Width), x => picture[x, picture.Height / 2].R > 0.3f);

        game.RunUntil(static () => Scene.Name == GameplayScene.Name, seconds: TitleSequence.Seconds);
        game.Step(frames: 3);
        Assert.True(UICanvas.Instance.CampaignScreen.IsShown || Map.IsLoaded);
    });

    /// <summary>
    /// At 1920 by 1080 the ratio is 16:9, so a canvas 1080 wide gives a height of 1080 × 9 / 16 =
    /// 607.5. The upright picture is limited by height instead.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1080, 1920, 1080, 607.5f)]
    [InlineData(1920, 1080, 1920, 1080, 1920, 1080)]
    [InlineData(1080, 1920, 1920, 1080, 607.5f, 1080)]
    public void The_picture_keeps_its_proportions_and_fills_the_canvas_one_way(
        float width, float height, float canvasWidth, float canvasHeight, float fittedWidth, float fittedHeight) =>
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), IntroVideoRawImage.FittedSize(width / height, new(canvasWidth, canvasHeight)));
}
