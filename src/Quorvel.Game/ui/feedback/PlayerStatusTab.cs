/*
 * Makes the player's status tab reachable through Instance. The first tab to awake claims the
 * static field, and any later one logs an error and destroys itself.
 */
namespace Quorvel.UI.Statuses;

/// <summary>The status icons under the character's health.</summary>
public sealed class PlayerStatusTab : BaseStatusTab
{
    private static PlayerStatusTab? s_instance;

    public static PlayerStatusTab Instance => SceneSingleton.Find(ref s_instance);

    protected override void Awake()
    {
        if (s_instance.Exists() && s_instance != this)
        {
            Logger.Error("There are more than one status tabs in player's HUD");
            DestroyComponent();
            return;
        }

        s_instance = this;
    }
}
