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
        if (FuseAction is { } job)
        {
            Log.Info("ModuleFuser: fusing action has been loaded from storage.");
            MendTimes(job);
        }
    }

    public ModuleFuseAction? FuseAction { get; private set; }
    public bool IsFusing => FuseAction is not null;

    /// <summary>Never more than the job's whole length; none once it is skipped, whatever the clock says.</summary>
    public TimeSpan TimeRemaining => FuseAction is { } job ? TimeSpan.FromSeconds(SecondsLeft(job)) : TimeSpan.Zero;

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

    private long SecondsLeft(ModuleFuseAction job)
    {
        var now = TimeUtility.UnixTimeNow();
        if (job.StartTimeStamp > now)
        {
            // The clock was put back since the job started. It runs again from now, rather than for that much longer too.
            job.StartTimeStamp = now;
            Save();
        }

        return Math.Clamp(job.StartTimeStamp + job.FuseTime - now, 0, Math.Max(0, job.FuseTime));
    }

    /// <summary>A stored job keeps its modules whatever its times say: a start before 1970 is taken as now, a negative length as none.</summary>
    private void MendTimes(ModuleFuseAction job)
    {
        if (job.StartTimeStamp < 0 || job.FuseTime < 0)
        {
            Log.Warning($"ModuleFuser: a start at {job.StartTimeStamp} and a length of {job.FuseTime} s cannot be; the job runs from now, for no less than nothing.");
            job.StartTimeStamp = job.StartTimeStamp < 0 ? TimeUtility.UnixTimeNow() : job.StartTimeStamp;
            job.FuseTime = Math.Max(0, job.FuseTime);
            Save();
        }
    }

    public void Save()
    {
        if (FuseAction is { } job)
        {
            SaveFiles.Write(MODULESFUSE_FILE_NAME, job);
        }
    }
}
