namespace Quorvel.Data;

/// <summary>Base for a kind of asset that has several variants, one of them marked as the one in use.</summary>
public abstract class ScriptableAsset<T> : Asset
    where T : ScriptableAsset<T>
{
    public const string Path = "Data";

    private static T? s_active;

    public bool IsActive { get; set; }

    public static T? GetFirstActiveAsset(string path = Path)
    {
        if (s_active is not { IsActive: true })
        {
            s_active = Array.Find(Assets.LoadAll<T>(path), asset => asset.IsActive);
        }

        if (s_active == null)
        {
            Log.Error($"{typeof(T).Name}: no active asset was found.");
        }

        return s_active;
    }
}
