namespace Quorvel;

/// <summary>One of an enemy's bodies, with the material it takes on in death.</summary>
public sealed class EnemyModelVariation
{
    [Authored] internal Renderer renderer = null!;
    [Authored] internal Material deathMaterial = null!;

    public void SetActive(bool flag) => renderer.SceneObject.SetActive(flag);
}
