/*
 * Holds the skin catalogue and the player's save behind static properties that load on first use
 * and are then kept. The two change paths, unlocking and equipping, edit the collections inside
 * CurrentData directly and then hand the whole object to SaveData, so a change made to those
 * collections elsewhere is not stored until the next save. The overloads that take an identifier
 * look it up in the catalogue first and then go on to the ones that take a configuration.
 */
namespace Quorvel.Skins;

/// <summary>Keeps which skins are owned and worn. Every change is saved at once.</summary>
public static class SkinManager
{
    private const string SkinFileName = "/Skins.json";

    private static SkinConfig? s_config;
    private static SkinSerializedData? s_currentData;

    /// <summary>
    /// Raised after the new choice is in EquippedSkins and SaveData has run, so a handler that asks
    /// GetCurrentSkin gets the new skin.
    /// </summary>
    public static event Action<SkinConfiguration>? SkinEquipped;

    /// <summary>
    /// Raised only when the write succeeds; after a failed one the change still holds in memory.
    /// </summary>
    public static event Action<SkinSerializedData>? DataSaved;

    /// <summary>
    /// A failed load leaves the field null, so the next read searches again and logs the error
    /// again.
    /// </summary>
    public static SkinConfig? Config => s_config ??= LoadConfig();

    public static IReadOnlyList<SkinConfiguration> AllSkins => Config?.Skins ?? [];

    public static SkinSerializedData CurrentData => s_currentData ??= LoadData() ?? CreateDefaultData();

    public static List<string> UnlockedSkins => CurrentData.UnlockedSkins;

    public static Dictionary<SkinPartCategory, string> EquippedSkins => CurrentData.EquippedSkins;

    private static IReadOnlyList<SkinConfiguration> DefaultSkins => Config?.DefaultSkins ?? [];

    /// <summary>
    /// Reading the property is what does the work: it loads the save, or creates and stores the
    /// default one.
    /// </summary>
    public static void Initialize() => _ = CurrentData;

    public static bool IsSkinUnlocked(string skinIdentifier) => UnlockedSkins.Contains(skinIdentifier);

    public static SkinConfiguration? GetConfiguration(string skinIdentifier) =>
        AllSkins.FirstOrDefault(skin => skin.SkinIdentifier == skinIdentifier);

    /// <summary>None when the saved skin is not in the catalogue.</summary>
    public static SkinConfiguration? GetCurrentSkin(SkinPartCategory affectedPart) =>
        EquippedSkins.TryGetValue(affectedPart, out var identifier) ? GetConfiguration(identifier) : null;

    /// <summary>What the part looks like in play: the worn skin or, failing that, the default.</summary>
    public static SkinConfiguration? GetShownSkin(SkinPartCategory affectedPart) =>
        GetCurrentSkin(affectedPart) ?? DefaultSkins.FirstOrDefault(skin => skin.AffectedPart == affectedPart);

    public static void UnlockSkin(string skinIdentifier) => WithSkin(skinIdentifier, UnlockSkin);

    public static void UnlockSkin(SkinConfiguration skin)
    {
        // Keeps identifiers from being listed twice, and spares a save when nothing changes.
        if (!skin.Unlocked)
        {
            UnlockedSkins.Add(skin.SkinIdentifier);
            Log.Info($"Unlocked skin {skin.DisplayName}, with identifier {skin.SkinIdentifier}");
            SaveData(CurrentData);
        }
    }

    public static void EquipSkin(string skinIdentifier) => WithSkin(skinIdentifier, EquipSkin);

    /// <summary>Does not ask whether the skin is owned.</summary>
    public static void EquipSkin(SkinConfiguration skin)
    {
        EquippedSkins[skin.AffectedPart] = skin.SkinIdentifier;
        SaveData(CurrentData);
        AnalyticsHelper.LogEquipCosmeticItem(skin.AffectedPart.ToString(), skin.SkinIdentifier);
        SkinEquipped?.Invoke(skin);
    }

    public static void UnlockAllSkinsCheat()
    {
        // The inner list is built in full before AddRange starts. Except reads UnlockedSkins while
        // it runs, so adding straight from the query would change the list during its own
        // enumeration and throw.
        UnlockedSkins.AddRange([.. AllSkins.Select(skin => skin.SkinIdentifier).Except(UnlockedSkins)]);
        SaveData(CurrentData);
    }

    private static void WithSkin(string skinIdentifier, Action<SkinConfiguration> action)
    {
        if (GetConfiguration(skinIdentifier) is { } skin)
        {
            action(skin);
        }
        else
        {
            Log.Error($"SkinManager: the catalogue has no skin '{skinIdentifier}'.");
        }
    }

    private static SkinConfig? LoadConfig()
    {
        var config = Assets.LoadAll<SkinConfig>(SkinConfig.Folder).FirstOrDefault();
        if (config is null)
        {
            Log.Error($"SkinConfig was not found in the resources under \"{SkinConfig.Folder}\" path");
        }

        return config;
    }

    private static SkinSerializedData? LoadData()
    {
        // The default skins are owned from the start, so a file that owns nothing is not one of ours.
        var data = SaveFiles.Read<SkinSerializedData>(SkinFileName, stored => stored.UnlockedSkins.Count > 0);
        if (data is not null)
        {
            Log.Info($"Skin data loaded: {Describe(data)}");
        }

        return data;
    }

    private static SkinSerializedData CreateDefaultData()
    {
        // The field is set before saving because SaveData raises DataSaved. A handler that reads
        // CurrentData would otherwise find null and start creating the defaults again.
        // ToDictionary throws if two default skins share a part, so the catalogue may hold one
        // default for each.
        s_currentData = new SkinSerializedData
        {
            UnlockedSkins = [.. DefaultSkins.Select(skin => skin.SkinIdentifier)],
            EquippedSkins = DefaultSkins.ToDictionary(skin => skin.AffectedPart, skin => skin.SkinIdentifier),
        };
        SaveData(s_currentData);
        return s_currentData;
    }

    private static void SaveData(SkinSerializedData data)
    {
        if (SaveFiles.Write(SkinFileName, data))
        {
            DataSaved?.Invoke(data);
            Log.Info($"Skin data stored. {Describe(data)}");
        }
    }

    private static string Describe(SkinSerializedData data) =>
        $"Equipped skins: {data.EquippedSkins.Count}, Unlocked skins: {string.Join(", ", data.UnlockedSkins)}";
}
