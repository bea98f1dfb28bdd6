namespace Quorvel.Gameplay;

/// <summary>Holds the one fusing job. It runs against the wall clock, so it goes on while the game is closed.</summary>
public sealed class ModuleFuser
{
    public const string MODULESFUSE_FILE_NAME = "/modules-fuse.json";

    public ModuleFuser()
    {
        FuseAction = SaveFiles.Read<ModuleFuseAction>(
            MODULESFUSE_FILE_NAME,
            static job => Enum.IsDefined(job.FromModuleType) && job.FromTier is >= 1 and < Module.Tiers);
        if (IsFusing)
        {
            Log.Info("ModuleFuser: fusing action has been loaded from storage.");
        }
    }

    public ModuleFuseAction? FuseAction { get; private set; }
    public bool IsFusing => FuseAction is not null;

    public TimeSpan TimeRemaining => FuseAction is { } job
        ? TimeSpan.FromSeconds(Math.Max(0, job.StartTimeStamp + job.FuseTime - TimeUtility.UnixTimeNow()))
        : TimeSpan.Zero;

    public static void ClearPersistentData() => SaveFiles.Delete(MODULESFUSE_FILE_NAME);

    public void StartFuse(ModuleFuseAction fuseAction)
    {
        FuseAction = fuseAction;
        fuseAction.StartTimeStamp = TimeUtility.UnixTimeNow();
        Save();
    }

    /// <summary>Takes a share off the job's whole length, not off the time left.</summary>
    public void ReduceFuseTime(float percentage)
    {
        if (FuseAction is { } job)
        {
            job.FuseTime -= (int)(job.FuseTime * percentage);
            Save();
        }
    }

    public void FinishFuse()
    {
        FuseAction = null;
        ClearPersistentData();
        AdsManager.Instance.RefillPlacementTypeAvailability(RewardedPlacementType.ModuleFuse);
    }

    public void Save()
    {
        if (FuseAction is { } job)
        {
            SaveFiles.Write(MODULESFUSE_FILE_NAME, job);
        }
    }
}
