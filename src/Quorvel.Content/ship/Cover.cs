namespace Quorvel.Content;

/// <summary>
/// What can hide the character from the camera. A piece that can stand over the middle of his figure, with him against its
/// far side, fades while it hides him; anything lower leaves the greater part of him in view, and stays as it is.
/// </summary>
public static class Cover
{
    /// <summary>Metres above the deck, from the camera that follows him and his own build.</summary>
    public static float HidingHeight { get; } = Measure();

    /// <summary>Gives a piece of this height what it needs to fade, if it is tall enough to hide him.</summary>
    public static VisibilityUnit? FadeIfHiding(SceneObject piece, float height) =>
        height > HidingHeight ? piece.Add(new VisibilityUnit()) : null;

    // The line from his middle up to the camera, where it passes over the near face of a piece that he stands against.
    private static float Measure()
    {
        var view = CameraContent.Main;
        float pitch = view.Pitch * Scalar.DegreesToRadians;
        float rise = view.Height + view.Distance * MathF.Sin(pitch);
        float back = view.Distance * MathF.Cos(pitch);
        float middle = PlayerTemplate.Height / 2;
        return middle + PlayerTemplate.Radius * (rise - middle) / back;
    }
}
