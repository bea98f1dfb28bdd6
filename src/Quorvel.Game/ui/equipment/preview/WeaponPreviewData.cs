namespace Quorvel.UI;

/// <summary>The model that the preview character holds for one weapon of one adaptation, and how he stands with it.</summary>
public sealed record WeaponPreviewData(
    Adaptation Adaptation, WeaponType WeaponType, SceneObject Model, AnimatorController RuntimeAnimatorController);
