namespace Quorvel.Tools;

/// <summary>Every hint of the tutorial as a new player meets it, played through by the autoplayer.</summary>
internal sealed class TutorialShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        var taken = 0;
        HintHandler.Reading += step =>
        {
            // The panel slides and fades in over twenty frames, which run while the game is frozen.
            game.Step(frames: 24);
            game.Shot($"{++taken:00}-{step}");
        };
        new Autoplayer(game, new PlayOptions("tutorial", Seed: 3)).Play(new TutorialGoal());
    }
}
