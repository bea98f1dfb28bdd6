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
        var picture = title.Texture!;
        Assert.Contains(Enumerable.Range(0, picture.Width * picture.Height), at => picture[at % picture.Width, at / picture.Width].R > 0.5f);
        game.RunFor(seconds: 2.6f);
        Assert.True(game.FindLabel(TitleSequence.Title).Alpha > 0.9f);
        Assert.Contains(title.GetComponentsInChildren<Image>(), boil => boil.SceneObject.Name == "Boil" && boil.RectTransform.Rect.Width > 20);
        Assert.False(game.Sees("Boarding"));

        // Building the game holds the window's last picture for seconds: it must be the loading screen, not the dark.
        game.RunUntil(() => title.Elapsed >= TitleSequence.Seconds, seconds: TitleSequence.Seconds);
        Assert.True(game.Sees("Boarding"));

        game.RunUntil(static () => Scene.Name == GameplayScene.Name, seconds: TitleSequence.Seconds);
        game.Step(frames: 3);
        Assert.True(UICanvas.Instance.CampaignScreen.IsShown || Map.IsLoaded);
    });

    [Theory]
    [InlineData(1920, 1080, 1080, 1920, 1080, 607.5f)]
    [InlineData(1920, 1080, 1920, 1080, 1920, 1080)]
    [InlineData(1080, 1920, 1920, 1080, 607.5f, 1080)]
    public void The_picture_keeps_its_proportions_and_fills_the_canvas_one_way(
        float width, float height, float canvasWidth, float canvasHeight, float fittedWidth, float fittedHeight) =>
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), IntroVideoRawImage.FittedSize(width / height, new(canvasWidth, canvasHeight)));
}
