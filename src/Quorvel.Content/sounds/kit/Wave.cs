namespace Quorvel.Content;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A struck plate: partials that are not in tune with each other.</summary>
    Metal,

    /// <summary>Noise in a band around the pitch: air, steam, a swing.</summary>
    Hiss,

    /// <summary>Noise below the pitch: a thud, a blast, an engine.</summary>
    Rumble,

    /// <summary>Sparse clicks that ring at the pitch: sparks, grit, bubbles.</summary>
    Crackle,
}
