namespace Quorvel.Content;

/// <summary>The interface's layers from back to front, which is also the order in which they wake.</summary>
public enum ScreenLayer
{
    Hud,
    Lore,
    LevelFailed,
    LevelAccomplished,
    Upgrades,

    /// <summary>Only a finished load hides it, so it stays up behind the windows between levels.</summary>
    Loading,
    Equipment,
    SkinSelection,
    Modules,
    Campaign,
    Signal,
    Store,
    Compendium,
    Unlocked,
    Tutorial,
    Popup,
    Prompts,
    Developer,
    Advert,
}
