namespace Quorvel.Gameplay;

/// <summary>One fusing job, as it is stored.</summary>
public sealed class ModuleFuseAction
{
    public ModuleType FromModuleType { get; set; }
    public ModuleType ToModuleType { get; set; }
    public int FromAmount { get; set; }
    public int ToAmount { get; set; }
    public int FromTier { get; set; }
    public int ToTier { get; set; }

    /// <summary>Whole Unix seconds.</summary>
    public long StartTimeStamp { get; set; }

    /// <summary>Seconds; speed-ups shorten it.</summary>
    public int FuseTime { get; set; }
}
