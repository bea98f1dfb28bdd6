namespace Quorvel.UI;

/// <summary>A skill's picture, name and description in a developer panel.</summary>
public sealed class SkillDisplay
{
    [Authored] internal Image image = null!;
    [Authored] internal Label name = null!;
    [Authored] internal Label description = null!;

    public void Show(BaseSkillSO skill)
    {
        image.Sprite = skill.NormalImage;
        name.Text = skill.DisplayName;
        description.Text = skill.Description;
    }
}
