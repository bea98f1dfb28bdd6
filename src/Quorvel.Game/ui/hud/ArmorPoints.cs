namespace Quorvel.UI;

/// <summary>Armor shown as separate points. The shipped display uses a bar instead.</summary>
public sealed class ArmorPoints : Component
{
    [Authored] internal List<SceneObject> armorPoints = [];

    private int _offset;

    public void Initialize(int offset)
    {
        SetActiveAll(false);
        _offset = offset;
    }

    public void SetActiveAll(bool active) => armorPoints.ForEach(point => point.SetActive(active));

    /// <summary>Shows <paramref name="amount"/> points, counting down from the start index.</summary>
    public void SetArmor(int startIndex, int amount)
    {
        var last = startIndex + _offset;
        for (var i = 0; i < armorPoints.Count; i++)
        {
            armorPoints[i].SetActive(i > last - amount && i <= last);
        }
    }
}
