/*
 * Opens the cheat menu over a running level and pictures it, its developer panels and a camera
 * flight. Everything is reached by clicking labels, so the order of clicks must follow what each
 * panel shows.
 */
namespace Quorvel.Tools;

/// <summary>The hidden cheat menu over a level, each developer panel, and the time-scale panel.</summary>
internal sealed class DeveloperShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        // Set before the game starts, so that no tutorial gets in the way of the level.
        TutorialManager.TutorialDisabled = true;
        game.StartGame();
        UICanvas.Instance.CampaignScreen.Hide();
        game.LoadLevel(enemies: 2);
        game.RunFor(seconds: 4);
        // The corner is clicked three times to bring up the menu.
        for (var press = 0; press < 3; press++)
        {
            game.Click("Cheats corner");
        }

        // The label carries the state, so this click finds the button only while the cheat is off.
        game.Click("GODMODE [OFF]");
        game.Click("SPEED HACK [OFF]");
        game.Click("+0.1");
        game.Step(frames: 2);
        game.Shot("cheats");

        game.Click("DEVELOPER PANELS");
        game.Step(frames: 2);
        game.Shot("panels");
        foreach (var page in new[] { "Skills", "Weapon", "Display", "Settings", "Camera", "Scenes" })
        {
            game.Click(page);
            Unfold(page);
            game.Step(frames: 2);
            game.Shot($"panel-{page.ToLowerInvariant()}");
        }

        // The loop ends on "Scenes", so the camera page has to be opened again before the flight
        // can start.
        game.Click("Camera");
        game.Click("Start flight");
        game.RunFor(seconds: 2);
        game.Click("^");
        game.Click("Close cheats");
        game.Step(frames: 2);
        game.Shot("showcase-flight");

        // Opens the part of a page that would otherwise stay out of the picture. "Camera" and
        // "Scenes" have no such step and are taken as they open.
        void Unfold(string page)
        {
            if (page == "Skills")
            {
                game.Click("Next primary skill");
            }
            else if (page == "Weapon")
            {
                game.Click("Next weapon");
            }
            else if (page == "Display")
            {
                game.Click("Window sizes");
            }
            else if (page == "Settings")
            {
                game.Click("Show values");
            }
        }
    }
}
