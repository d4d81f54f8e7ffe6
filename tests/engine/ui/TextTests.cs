/*
 * Follows text from markup to pixels: RichText parses tags into plain text and format spans, a
 * Label lays glyphs out in its box, and the painter draws them. Tests of parsing and layout read
 * their results directly, while those of links, typing out and painting show the label first.
 * PixelAt and InkBetween paint into a bitmap of their own. Labels filled through Write are
 * compared with the same content set as Text, since the two must look and read alike.
 */
using SkiaSharp;
using Velkor.Game.Content;

namespace Velkor.Tests;

public class TextTests : UiTest
{
    /// <summary>
    /// A tag ends at its first closing bracket, so the second one after size=50% stays as text. A
    /// closing tag with no partner is dropped, but a bad colour, a negative size, an unknown name
    /// and a lone bracket are all kept as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#FFC23E>500</color> cash", "500 cash")]
    [InlineData(" <color #fff><size= 40>a</size></color> ", " a ")]
    [InlineData("<align=center><link=\"1\">terms</link></align></color>", "terms")]
    [InlineData("1 < 2 <size=50%>> 0", "1 < 2 > 0")]
    [InlineData("<color=#nope>a<size=-3><marquee><", "<color=#nope>a<size=-3><marquee><")]
    public void Tags_are_taken_out_and_everything_else_stays(string markup, string plain) =>
        Assert.Equal(plain, RichText.Parse(markup).Plain);

    [Fact]
    public void Closing_a_tag_returns_to_what_was_around_it()
    {
        // Colour and size close independently. After b the inner colour ends and red returns at
        // scale 1.5, and d has neither colour nor scale because both were closed before it. A
        // percentage sets Scale, a plain number sets Size, and alpha 80 in hex is 128.
        var text = RichText.Parse("<color=#f00>a<size=150%><color=#00ff0080>b</color>c</color></size><size=40>d");
        var red = Color.Hex(0xFF0000);

        Assert.Equal(
            [(red, null, 1), (Color.Bytes(0, 255, 0, 128), null, 1.5f), (red, null, 1.5f), (null, 40, 1)],
            text.Spans.Select(span => (span.Format.Color, span.Format.Size, span.Format.Scale)));
    }

    [Theory]
    [InlineData("</color><size=900>big")]
    [InlineData("<lt><<color=#f00>")]
    public void What_a_player_typed_is_never_markup(string typed)
    {
        var escaped = RichText.Parse($"<color=#fff>{RichText.Escape(typed)}</color>");

        Assert.Equal(typed, escaped.Plain);
        // A single span shows that the typed tags changed no format inside the surrounding colour.
        Assert.Single(escaped.Spans);
        Assert.Equal(typed, new Label(typed, Theme.Body) { IsPlain = true }.PlainText);
    }

    [Theory]
    [InlineData("short", 1, false)]
    [InlineData("two\nlines", 2, false)]
    [InlineData("words that need another line", 2, false)]
    [InlineData("Averylongwordthatcannotbebroken", 1, true)]
    [InlineData("far more words than two lines of this small box could ever hold", 3, true)]
    public void Text_wraps_and_then_shrinks_to_stay_in_its_box(string text, int lines, bool shrinks)
    {
        var label = Kit.Text("Text", text).Sized(300, 90).Get<Label>();

        Assert.Equal((lines, shrinks), (label.Layout.LineCount, label.Layout.Scale < 1));
        foreach (var glyph in label.Layout.Glyphs)
        {
            // Glyph positions count downwards from the top of the block while the label's area
            // counts upwards, so Y is subtracted from the top edge. Spaces are exempt from the
            // check below, as one at the end of a line may pass the edge.
            var end = new Vector2(label.Block.Min.X + glyph.Position.X + glyph.Advance, label.Block.Max.Y - glyph.Position.Y);
            Assert.True(text[glyph.Index] == ' ' || label.Area.Contains(end));
        }
    }

    [Theory]
    [InlineData("Wilhelmina Featherstonehaugh-Montgomery", false, 300, 60, 1, true)]
    [InlineData("Searching for 3 more players!", false, 300, 120, 2, false)]
    [InlineData("far more words than three lines of this small box could ever hold, however small the letters", true, 300, 90, 3, true)]
    [InlineData("Averylongwordthatcannotbebrokenatall", true, 300, 90, 1, true)]
    public void Text_never_shrinks_below_legible_and_wraps_or_ends_in_an_ellipsis(
        string text, bool wraps, float width, float height, int lines, bool cut)
    {
        var label = Kit.Text("Text", text, new TextStyle(60)).Sized(width, height).Get<Label>();
        // Wraps is set before Layout is first read here, so every check below sees the layout with
        // the chosen wrapping.
        label.Wraps = wraps;

        Assert.Equal((lines, cut), (label.Layout.LineCount, label.Layout.IsCut));
        // Legible is the floor for shrinking; text that still does not fit is cut rather than made
        // smaller. The 0.01 absorbs float rounding.
        Assert.All(label.Layout.Glyphs.ToArray(), glyph => Assert.True(glyph.Size >= Label.Legible - 0.01f));
        Assert.True(label.TextSize.X <= width + 0.1f && label.Layout.Glyphs[^1].Position.X < width);
        // Shaping the ellipsis in the label's own style gives the glyph id to expect last in a cut
        // text, and only there. PlainText still returns the whole text after a cut.
        var ellipsis = Shaper.Shape(RichText.Literal("\u2026"), label.Style)[0].Id;
        Assert.Equal(cut, label.Layout.Glyphs[^1].Id == ellipsis);
        Assert.Equal(text, label.PlainText);
    }

    [Fact]
    public void Blanks_take_room_and_tabular_digits_all_take_the_same()
    {
        Assert.True(Width(" a", Theme.Body) > Width("a", Theme.Body) && Width("a ", Theme.Body) > Width("a", Theme.Body));
        // 111 would be narrower than 840 in proportional digits, so near-equal widths show that
        // each digit takes the same advance.
        Assert.Equal(Width("111", Theme.Number), Width("840", Theme.Number), 0.2f);

        static float Width(string text, TextStyle style) => Kit.Text("Text", text, style).Get<Label>().TextSize.X;
    }

    [Fact]
    public void A_link_is_found_under_the_pointer()
    {
        Show(Kit.Text("Text", "<link=1>Terms</link>\nand\n<link=2>Privacy</link>").Keep(out Label label));

        // Three lines stand around the label's middle: Terms about 42 above, the unlinked word at
        // 0 and Privacy about 42 below. The last value numbers the links from 0.
        Assert.Equal(new TextLink("1", "Terms", 0), label.LinkAt(Point(0, 42)));
        Assert.Null(label.LinkAt(Point(0, 0)));
        Assert.Equal(new TextLink("2", "Privacy", 1), label.LinkAt(Point(0, -42)));
    }

    [Fact]
    public void Typing_out_a_text_never_shows_half_a_tag()
    {
        Show(Kit.Text("Text").Keep(out Label label));

        // The text shown so far is passed as the expected start, so each tick must show a prefix
        // of the finished plain text. A half-written tag would break that.
        for (var typing = label.TypeTo("Win <color=#FFC23E>500</color>!", 0.5f); typing.IsActive; Tick())
            Assert.StartsWith(label.PlainText, "Win 500!");

        Assert.Equal("Win 500!", label.PlainText);
    }

    [Fact]
    public void A_written_number_is_painted_and_read_like_a_text_until_a_text_replaces_it()
    {
        var style = new TextStyle(400, FontWeight.Bold) { Tabular = true, Color = Color.Hex(0xFF0000) };
        Show(Kit.Text("Number", "1-1", style).Keep(out Label label));
        var size = label.TextSize;

        // Preparing the characters comes before the measurement, so that Write itself can be held
        // to zero allocations. It must leave the present text alone.
        label.PrepareToWrite("0123456789-");
        Assert.Equal("1-1", label.PlainText);
        // The counter covers this thread alone, so work on other threads cannot disturb it.
        // PlainText is read only after the second reading, which keeps its own cost out of the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.Write($"{7.4f:F0}-{2}");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("7-2", label.PlainText);
        Assert.Equal(size.X, label.TextSize.X, tolerance: 10f);
        Assert.Equal(SkiaSharp.SKColors.Red, PixelAt(0, -20));

        label.Text = "1-1";
        Assert.Equal("1-1", label.PlainText);
    }

    [Fact]
    public void A_written_countdown_on_two_lines_with_a_colour_looks_and_reads_as_its_text()
    {
        var style = new TextStyle(200, FontWeight.Bold) { Tabular = true, Color = Color.Hex(0xFF0000) };
        Show(Kit.Text("Countdown", "<color=#00FF00>88</color>\n8", style).Keep(out Label label));
        var (size, plain) = (label.TextSize, label.PlainText);
        (float X, float Y)[] probes = [(-60, 120), (60, 120), (0, -120), (0, 120)];
        // The pixels are taken while the label still holds its Text, because Write replaces it.
        // The check for lime below makes sure the probes meet ink, as two blank pictures would
        // also be equal.
        var asText = probes.Select(probe => PixelAt(probe.X, probe.Y)).ToArray();

        label.Write($"<color=#00FF00>{88}</color>\n{8}");

        Assert.Equal(plain, label.PlainText);
        Assert.Equal(size.X, label.TextSize.X, tolerance: 4f);
        Assert.Equal(size.Y, label.TextSize.Y, tolerance: 1f);
        Assert.Equal(SkiaSharp.SKColors.Lime, asText[0]);
        Assert.Equal(asText, probes.Select(probe => PixelAt(probe.X, probe.Y)));
    }

    [Fact]
    public void A_written_number_shows_the_letters_it_meets_later_and_still_those_it_had()
    {
        var style = new TextStyle(200, FontWeight.Bold) { Tabular = true, Color = Color.Hex(0xFF0000) };
        Show(Kit.Text("Number", "", style).Keep(out Label label));
        // Forty probes form a grid of eight columns and five rows: X runs from -52 to 53 in steps
        // of 15, and Y from -40 to 40 in steps of 20. The integer division i / 8 picks the row.
        var probes = Enumerable.Range(0, 40).Select(i => (X: i % 8 * 15f - 52, Y: i / 8 * 20f - 40)).ToArray();
        SKColor[] Seen() => [.. probes.Select(probe => PixelAt(probe.X, probe.Y))];

        label.Write($"{40}");
        var forty = Seen();
        label.Write($"{11}");
        var eleven = Seen();
        // Writing 40 again after the 1 has come in must give the very same pixels, so adding a
        // letter may not disturb those already drawn. The checks that follow rule out a match
        // between pictures that never changed or stayed black.
        label.Write($"{40}");

        Assert.Equal(forty, Seen());
        Assert.NotEqual(forty, eleven);
        Assert.Contains(SKColors.Red, eleven);
        label.Text = "40";
        Assert.Equal(SKColors.Red, PixelAt(-50, 0));
        // The probe at (-52, 0) is number 16. Its coordinates come out exact in floats, so IndexOf
        // finds it by plain equality.
        Assert.Equal(SKColors.Red, forty[Array.IndexOf(probes, (-52f, 0f))]);
    }

    // Where the machine has no typeface for a script, its letters stay empty boxes and nothing else changes.
    [Theory]
    [InlineData("简体中文", '中')]
    [InlineData("日本語のテキスト", 'の')]
    public void Letters_the_typeface_lacks_come_from_the_system(string foreign, char probe)
    {
        var style = new TextStyle(200, FontWeight.Bold) { Color = Color.Hex(0xFF0000) };
        Show(Kit.Text("Name", $"Ab {foreign}", style).OneLine().Sized(1800, 300).Keep(out Label label));
        var fonts = SkiaSharp.SKFontManager.Default;
        // Whether any installed family has the letter decides what is expected: a foreign face
        // with a real glyph, or neither of these.
        bool systemHasOne = fonts.FontFamilies.Any(family => fonts.MatchFamily(family)?.ToFont().ContainsGlyph(probe) == true);

        var glyphs = label.Layout.Glyphs.ToArray();
        // One glyph for each character is expected, the three of "Ab " first, which lets the
        // slices below tell own letters from borrowed ones.
        Assert.Equal(3 + foreign.Length, glyphs.Length);
        Assert.All(glyphs[..3], glyph => Assert.Equal(Fonts.Own, glyph.Face));
        Assert.All(glyphs[3..], glyph => Assert.Equal(systemHasOne, glyph.Face != Fonts.Own && glyph.Id != 0));
        Assert.Equal(glyphs.Select(glyph => glyph.Index).Order(), glyphs.Select(glyph => glyph.Index));
        Assert.All(glyphs[3..], glyph => Assert.Equal(glyphs[3].Face, glyph.Face));
        // A nonzero glyph id does not prove that anything was drawn, so the painted pixels are
        // counted as well.
        if (systemHasOne) Assert.True(InkBetween(label.Block.Min.X + glyphs[3].Position.X, label.Block.Max.X) > 1000);
    }

    /// <summary>
    /// Counts pixels whose red is above 128 on a black ground, so faint edges of letters are left
    /// out. The text must have a strong red part to be counted.
    /// </summary>
    static int InkBetween(float left, float right)
    {
        using var bitmap = new SkiaSharp.SKBitmap(1920, 1080);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        canvas.Clear(SkiaSharp.SKColors.Black);
        UiPainter.Paint(canvas, 1);
        int ink = 0;
        // A bitmap reads whatever lies beyond its edges, so the span is cut to it.
        for (int x = Math.Max((int)left, 0); x < Math.Min((int)right, bitmap.Width); x++)
            for (int y = 0; y < 1080; y++)
                if (bitmap.GetPixel(x, y).Red > 128) ink++;
        return ink;
    }
}
