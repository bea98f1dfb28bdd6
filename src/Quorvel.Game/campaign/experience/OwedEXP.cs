namespace Quorvel.EXP;

/// <summary>
/// The experience a cleared level has earned and its results screen has not yet paid, kept in "/exp-owed.json" with the
/// level's other rewards. Whatever a closed or killed game still owes is paid at the next start.
/// </summary>
public static class OwedEXP
{
    public const string FileName = "/exp-owed.json";

    private static Dictionary<string, List<StoredPending>>? s_owed;

    /// <summary>By the file of the experience they are owed to.</summary>
    private static Dictionary<string, List<StoredPending>> Owed
    {
        get
        {
            if (s_owed is null)
            {
                s_owed = SaveFiles.Read<Dictionary<string, List<StoredPending>>>(
                    FileName, static owed => owed.Values.All(list => list.TrueForAll(static entry => entry is { Instances: >= 0, EXP: >= 0 } && Enum.IsDefined(entry.Source)))) ?? [];
                DropUnknownOwners();
            }

            return s_owed;
        }
    }

    public static bool IsOwed(string owner) => Owed.ContainsKey(owner);

    public static IEnumerable<PendingEXP> For(string owner) =>
        Owed.GetValueOrDefault(owner, []).Select(static entry => new PendingEXP(entry.Source) { Instances = entry.Instances, EXP = entry.EXP });

    /// <summary>Notes the experience as owed, in place of what was noted before.</summary>
    public static void Owe(string owner, IEnumerable<PendingEXP> pending)
    {
        Owed[owner] = [.. pending.Select(static entry => new StoredPending(entry.Source, entry.Instances, entry.EXP))];
        Save();
    }

    /// <summary>The experience has been received: nothing more is owed to its owner.</summary>
    public static void Settle(string owner)
    {
        if (Owed.Remove(owner))
        {
            Save();
        }
    }

    /// <summary>
    /// Experience owed to a file that no manager keeps would never be paid, and would stay in the file for good: it goes,
    /// and the file is written without it.
    /// </summary>
    private static void DropUnknownOwners()
    {
        var unknown = Owed.Keys.Where(static owner => owner != CharacterEXPManager.OwnFileName
            && !Enum.GetValues<WeaponType>().Any(weapon => owner == WeaponEXPManager.FileNameOf(weapon))).ToList();
        if (unknown.Count == 0)
        {
            return;
        }

        unknown.ForEach(owner => Owed.Remove(owner));
        Log.Warning($"OwedEXP: the experience owed to {string.Join(", ", unknown)} is dropped, since no experience is kept there.");
        Save();
    }

    private static void Save()
    {
        if (Owed.Count == 0)
        {
            SaveFiles.Delete(FileName);
        }
        else
        {
            SaveFiles.Write(FileName, Owed);
        }
    }

    private sealed record StoredPending(EXPSource Source, int Instances, int EXP);
}
