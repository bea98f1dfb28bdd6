/*
 * Draws the interface's signs from strokes, fills, boxes and circles, each property handing its
 * drawing to Sign. Coordinates lie in a square of 64 units with its centre at 32, 32 and y growing
 * downwards, and the strings use SVG path syntax. Calls in a chain apply in order: shapes after
 * Erase cut holes in what is already there, so the solid parts must come first. Around repeats a
 * shape at even turns about the centre.
 */
namespace Quorvel.Content;

// Plain white signs.
public static partial class Icons
{
    /// <summary>
    /// Back and Next mirror each other about x = 32 (40 becomes 24, 21 becomes 43), as Up and Down
    /// do about y = 32. Change them in pairs.
    /// </summary>
    public static Sprite Back => Sign(p => p.Stroke("M40 13 L21 32 40 51", 7));

    public static Sprite Next => Sign(p => p.Stroke("M24 13 L43 32 24 51", 7));

    public static Sprite Up => Sign(p => p.Stroke("M13 41 L32 22 51 41", 7));

    public static Sprite Down => Sign(p => p.Stroke("M13 23 L32 42 51 23", 7));

    public static Sprite Arrow => Sign(p => p.Stroke("M9 32 H54 M37 15 L54 32 37 49", 6));

    public static Sprite Close => Sign(p => p.Stroke("M16 16 L48 48 M48 16 L16 48", 7));

    public static Sprite Check => Sign(p => p.Stroke("M12 34 L26 48 52 18", 7));

    public static Sprite Plus => Sign(p => p.Stroke("M32 12 V52 M12 32 H52", 7));

    public static Sprite Minus => Sign(p => p.Stroke("M12 32 H52", 7));

    /// <summary>
    /// The box around the triangle sits right of centre on purpose: its centre of mass is then near
    /// 32, at about x = 30, y = 32.
    /// </summary>
    public static Sprite Play => Sign(p => p.Fill("M18 9 L55 32 18 55 Z"));

    public static Sprite Pause => Sign(p => p.Box(15, 11, 12, 42, 3).Box(37, 11, 12, 42, 3));

    public static Sprite Menu => Sign(p => p.Stroke("M12 17 H52 M12 32 H52 M12 47 H52", 6));

    public static Sprite Info => Sign(p => p.Circle(32, 32, 26, Line).Circle(32, 20, 3.8f).Stroke("M32 30 V45", 6));

    public static Sprite Question => Sign(p => p.Stroke("M20 22 C20 6 45 6 45 21 C45 31 32 30 32 41", 7).Circle(32, 54, 4.6f));

    /// <summary>
    /// Stroking the filled outline as well makes the triangle larger by half the line's width.
    /// </summary>
    public static Sprite Warning => Sign(p => p.Fill("M32 8 L59 54 H5 Z").Stroke("M32 8 L59 54 H5 Z", Line)
        .Erase().Stroke("M32 23 V37", 6).Circle(32, 47, 3.6f));

    /// <summary>
    /// The shackle ends at y = 30, 3 units inside the body that starts at 27, so no gap shows
    /// between them.
    /// </summary>
    public static Sprite Lock => Sign(p => p.Stroke("M21 30 V20 C21 5 43 5 43 20 V30", 6).Box(12, 27, 40, 31, 6)
        .Erase().Circle(32, 39, 4.5f).Stroke("M32 40 V49", 4));

    public static Sprite Star => Sign(p => p.Fill("M32 4 L40 23 61 25 45 39 50 59 32 48 14 59 19 39 3 25 24 23 Z"));

    public static Sprite Timer => Sign(p => p.Circle(32, 36, 22, Line).Stroke("M32 23 V36 L41 42 M24 5 H40", Line));

    /// <summary>
    /// Each tooth spans y = 3 to 17 and the wheel's top is at 11, so teeth stick out by 8 and
    /// overlap by 6.
    /// </summary>
    public static Sprite Gear => Sign(p => p.Around(8, t => t.Box(26, 3, 12, 14, 3)).Circle(32, 32, 21).Erase().Circle(32, 32, 9));

    public static Sprite Bolt => Sign(p => p.Fill("M39 3 L12 37 H29 L24 61 52 25 H34 Z"));

    public static Sprite Shield => Sign(p => p.Fill("M32 4 Q43 11 55 12 C56 36 50 51 32 61 C14 51 8 36 9 12 Q21 11 32 4 Z"));

    /// <summary>
    /// The control points lie outside the square, but the curve does not: its left side reaches
    /// only to about x = 8.
    /// </summary>
    public static Sprite Heart => Sign(p => p.Fill("M32 57 C-12 28 14 -4 32 18 C50 -4 76 28 32 57 Z"));

    public static Sprite Cross => Sign(p => p.Box(23, 7, 18, 50, 4).Box(7, 23, 50, 18, 4));

    public static Sprite Flame => Sign(p => p
        .Fill("M33 3 C36 18 53 24 53 41 C53 67 11 67 11 41 C11 33 16 27 20 22 Q22 29 26 30 Q24 14 33 3 Z")
        .Erase().Fill("M32 36 C44 46 40 55 32 55 C24 55 20 46 32 36 Z"));

    /// <summary>
    /// The cuts between the teeth run to y = 60, past the jaw's end at 59, so they are open at the
    /// bottom.
    /// </summary>
    public static Sprite Skull => Sign(p => p.Box(8, 5, 48, 42, 20).Box(18, 38, 28, 21, 5)
        .Erase().Circle(22, 29, 7).Circle(42, 29, 7).Fill("M32 36 L36 44 H28 Z").Stroke("M27.5 52 V60 M36.5 52 V60", 3));

    /// <summary>
    /// A quadratic curve goes only halfway to its control point: from y = 32 towards -1, the lid
    /// peaks at 15.5.
    /// </summary>
    public static Sprite Eye => Sign(p => p.Stroke("M4 32 Q32 -1 60 32 Q32 65 4 32 Z", Line).Circle(32, 32, 9));

    public static Sprite Flag => Sign(p => p.Stroke("M14 7 V58", Line).Fill("M14 8 H55 L46 22 55 36 H14 Z"));

    public static Sprite Book =>
        Sign(p => p.Fill("M30 16 Q19 8 4 11 V51 Q19 48 30 56 Z").Fill("M34 16 Q45 8 60 11 V51 Q45 48 34 56 Z"));

    public static Sprite Cart => Sign(p => p.Stroke("M4 9 H13 L21 43 H51", Line).Fill("M15 16 H60 L54 36 H19 Z")
        .Circle(25, 54, 5).Circle(47, 54, 5));

    public static Sprite Chat => Sign(p => p.Box(5, 9, 54, 38, 10).Fill("M16 44 V59 L34 44 Z")
        .Erase().Circle(19, 28, 4).Circle(32, 28, 4).Circle(45, 28, 4));

    public static Sprite Video => Sign(p => p.Box(4, 12, 56, 40, 8).Erase().Fill("M26 21 L44 32 26 43 Z"));

    /// <summary>
    /// The arcs cover 84 degrees on one side, and the half turn gives the other side.
    /// </summary>
    public static Sprite Signal => Sign(p => p.Circle(32, 32, 6)
        .Around(2, t => t.Arc(32, 32, 16, 48, 132, Line).Arc(32, 32, 27, 48, 132, Line)));

    public static Sprite Door =>
        Sign(p => p.Stroke("M11 58 V16 L20 7 H44 L53 16 V58", Line).Box(18, 17, 12, 43, 2).Box(34, 17, 12, 43, 2));

    /// <summary>
    /// Ink holds for the shapes that follow it, so the top face must be drawn before the two
    /// fainter sides.
    /// </summary>
    public static Sprite Crate => Sign(p => p.Fill("M32 4 L56 16 32 28 8 16 Z").Ink(0.8f).Fill("M6 20 L30 32 V60 L6 48 Z")
        .Ink(0.55f).Fill("M58 20 L34 32 V60 L58 48 Z"));

    public static Sprite Ship => Sign(p => p.Fill("M32 3 Q43 15 43 32 L58 47 V56 L41 49 H23 L6 56 V47 L21 32 Q21 15 32 3 Z")
        .Fill("M26 53 H38 L32 62 Z").Erase().Circle(32, 24, 4.5f));

    /// <summary>
    /// The stems start at y = 20, inside the body whose top is at 18, so they stay attached.
    /// </summary>
    public static Sprite Spores => Sign(p => p.Circle(32, 32, 14).Around(6, t => t.Stroke("M32 20 V11", 3.5f).Circle(32, 8, 5.5f))
        .Erase().Circle(28, 29, 3.6f).Circle(37, 36, 2.6f));

    public static Sprite Spacesuit =>
        Sign(p => p.Circle(32, 20, 16).Fill("M7 61 Q7 39 24 39 H40 Q57 39 57 61 Z").Erase().Box(21, 14, 22, 11, 5.5f));

    public static Sprite Experience => Sign(p => p.Stroke("M13 29 L32 11 51 29 M13 52 L32 34 51 52", 9));

    public static Sprite Fuse =>
        Sign(p => p.Stroke("M11 56 C11 38 32 44 32 26 M53 56 C53 38 32 44 32 26", 6).Fill("M32 4 L48 26 H16 Z"));

    /// <summary>
    /// The half turn makes the second arrow: the tip at 53, 20 comes again at 11, 44, pointing the
    /// other way.
    /// </summary>
    public static Sprite Swap => Sign(p => p.Around(2, t => t.Stroke("M10 20 H53 M43 10 L53 20 43 30", 5.5f)));

    /// <summary>
    /// Turn comes first because it tilts what is drawn after it; the boxes themselves are laid out
    /// upright.
    /// </summary>
    public static Sprite Attack => Sign(p => p.Turn(42).Box(29, 20, 6, 44, 3).Box(15, 5, 34, 19, 3));

    public static Sprite Counter => Sign(p => p.Stroke("M32 5 L59 32 32 59 5 32 Z", 4.5f).Fill("M32 20 L44 32 32 44 20 32 Z"));

    public static Sprite Dodge => Sign(p => p.Stroke("M13 15 L30 32 13 49 M35 15 L52 32 35 49", 6.5f));

    public static Sprite Shoot => Sign(p => p.Circle(32, 32, 20, 4.5f).Around(4, t => t.Stroke("M32 4 V19", 4.5f)).Circle(32, 32, 4));

    /// <summary>
    /// The palm's sides at 16.3 and 51.7 continue the outer edges of the fingers: 20 - 3.75 and 48
    /// + 3.75.
    /// </summary>
    public static Sprite Interact => Sign(p => p
        .Stroke("M20 34 V14 M29.5 32 V8 M39 32 V10 M48 36 V18 M20 48 L9 34", 7.5f)
        .Fill("M16.3 32 H51.7 V42 C51.7 66 22 65 16.3 48 Z"));

    /// <summary>
    /// The tip is at 14, 4 and not in the centre, which matters to whoever places the sprite by the
    /// point it shows.
    /// </summary>
    public static Sprite Pointer => Sign(p => p.Fill("M14 4 L53 37 36 39 45 57 36 61 27 43 14 54 Z"));
}
