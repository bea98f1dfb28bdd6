/*
 * Lays out, draws and audits canvases, and compares the results with sizes that can be worked out
 * by hand. The canvas tests build nodes under TestCanvas.Open, which starts at 1920 by 1080, and
 * step the game where a layout has to settle before it is read. Screen rectangles count upward
 * from the bottom, while drawn vertices count downward from the top. The last test needs no game:
 * it rasterizes a sprite and measures its area.
 */
namespace Quorvel.Tests;

public class CanvasLayoutTests
{
    [Fact]
    public void Anchored_rectangles_follow_the_window_and_can_be_moved_like_any_transform() => Scenario.RunEmpty(static game =>
    {
        var root = TestCanvas.Open();
        var corner = root.Node("Corner").At(Align.TopRight, 30, 60).Sized(300, 150);
        var side = root.Node("Side").Dock(Align.Left, 200, new Edges(10, 20, 0, 40));
        // From the right, 1920 - 30 - 300 = 1590; from the top, 1080 - 60 - 150 = 870. The docked
        // side loses 20 above and 40 below: 1080 - 60 = 1020.
        Assert.Equal(new Rect(1590, 870, 300, 150), corner.ScreenRect);
        Assert.Equal(new Rect(10, 40, 200, 1020), side.ScreenRect);

        corner.Position += new Vector3(-100, 0, 0);
        Assert.Equal(new Vector2(-130, -60), corner.AnchoredPosition);

        Screen.Resize(960, 720);
        game.Step();
        // The canvas stays 1920 wide and takes the window's shape, so a canvas unit is now half a
        // pixel. The moved corner starts at (1920 - 130 - 300) / 2 = 745 and (1440 - 60 - 150) / 2
        // = 615.
        Assert.Equal(new Vector2(1920, 1440), root.Rect.Size);
        Assert.Equal(new Rect(745, 615, 150, 75), corner.ScreenRect);
    });

    [Fact]
    public void Groups_share_out_their_room_and_grow_with_wrapped_text_in_one_frame() => Scenario.RunEmpty(static game =>
    {
        var panel = TestCanvas.Open().Panel().At(Align.BottomLeft).Wide(400).AsColumn(gap: 10, padding: 20).Fit(width: false);
        var row = panel.Row(gap: 10);
        var (first, second) = (row.Box(Color.White).Sized(100, 50), row.Box(Color.White).Tall(30).Flex());
        row.Box(Color.White).Sized(100).Hidden();
        var grid = panel.Grid(100, 40, gap: 10);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Card()).ToArray();
        var text = panel.Paragraph("A sentence that is a good deal too long for one line.");
        game.Step();

        // Of 400, the padding leaves 360; less 100 and one gap of 10, that is 250. The hidden box
        // takes neither room nor a gap.
        Assert.Equal(new Vector2(250, 30), second.RectTransform.Rect.Size);
        Assert.Equal(first.RectTransform.ScreenRect.Max.X + 10, second.RectTransform.ScreenRect.X, 0.01f);
        // Three cells of 100 with their gaps need 320 of the 360 and a fourth would need 430, so
        // the last one stands below the first, 40 + 10 lower.
        Assert.Equal(new Vector2(0, -50), cells[3].RectTransform.AnchoredPosition - cells[0].RectTransform.AnchoredPosition);
        Assert.Equal(40 + 50 + 10 + 90 + 10 + 2 * text.Size * text.LineSpacing, panel.RectTransform.Rect.Height, 0.01f);
    });

    [Fact]
    public void Tags_style_the_text_and_the_audit_finds_what_cannot_be_read() => Scenario.RunEmpty(static game =>
    {
        var root = TestCanvas.Open();
        var label = root.Label("12<size=60%>x <color=#E0D348><b>a < b <odd>", 40).At(Align.TopLeft).Sized(900, 60);
        // Known tags go even when never closed, while a lone < and an unknown tag stay as text.
        Assert.Equal("12x a < b <odd>", label.PlainText);

        label.Text = "Salvage";
        var width = label.PreferredWidth;
        label.Text = "<size=50%>Salvage";
        Assert.Equal(width / 2, label.PreferredWidth, 0.01f);

        label.Text = "Salvage";
        label.Wide(width * 0.76f);
        // 40 * 0.76 is 30.4, and the fitted size is the whole number below it.
        Assert.Equal(30, label.FittedSize);
        Assert.Empty(game.AuditLayout());

        label.Wide(40);
        root.Label("Crew").At(Align.TopLeft).Sized(200, 60);
        // The narrow label cannot be shrunk enough, and Crew lies on the same corner: one
        // complaint for each, in this order.
        Assert.Collection(game.AuditLayout(), p => Assert.Contains("does not fit", p), p => Assert.Contains("overlaps", p));
        root.Backdrop();
        Assert.False(game.Sees("Salvage"));
    });

    [Fact]
    public void A_screen_is_one_batch_clipped_and_faded_and_costs_no_garbage_at_rest() => Scenario.RunEmpty(static game =>
    {
        var root = TestCanvas.Open();
        var list = root.List().At(Align.BottomLeft).Sized(400, 200);
        list.Ensure<CanvasGroup>().Alpha = 0.5f;
        list.Content.Ensure<CanvasGroup>().Alpha = 0.5f;
        for (var i = 0; i < 9; i++)
        {
            list.Content.Button($"Row {i}", icon: Icons.Gun);
        }

        game.Step(frames: 40);
        var drawn = Canvases.Draw(null);
        Assert.Equal(1, drawn.Batches.Length);
        // The list is 200 high at the bottom, so counted from the top nothing may be drawn above
        // 1080 - 200 = 880.
        Assert.All(drawn.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Y, 880, 1080));
        // The two groups multiply: 0.5 * 0.5 * 255 = 63.75, rounded to 64.
        Assert.Equal(64, drawn.Vertices[0].A);

        // A screen at rest allocates nothing a frame. Something the game does once, on a path first met late (one that
        // waits on the real clock), can fall in any ten frames, so the least of three windows is what the screen itself
        // costs: garbage made every frame shows in all of them.
        var least = long.MaxValue;
        for (var window = 0; window < 3 && least > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(frames: 10);
            Canvases.Draw(null);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);

        Assert.False(drawn.HidesScene);
        root.Box(Color.Black);
        // The opaque box covers the whole window, so only its two triangles are left to draw and
        // the list beneath is dropped.
        Assert.True(Canvases.Draw(null) is { HidesScene: true, Vertices.Length: 6 });
    });

    [Fact]
    public void Shapes_cover_their_true_area()
    {
        // The square erased from the ring is 20 by 20, hence the 400 below. The last triangle lies
        // outside the 64 wide box and must change nothing.
        var ring = new Sprite("Ring", new Vector2(64), p => p.Circle(32, 32, 30).Erase().Fill("M22 22 H42 V42 H22 Z").Fill("M90 0 L99 9 90 9"));
        // Every fourth byte is a pixel's alpha. Edge pixels count by the part that is covered, so
        // the sum is the area in pixels.
        var area = ring.ToTexture(64, 64).Pixels.Where((_, index) => index % 4 == 3).Sum(alpha => alpha / 255f);
        Assert.Equal(MathF.PI * 900 - 400, area, 5f);
    }
}
