using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>
/// A text with colour tags, aligned in its rectangle and wrapped at word boundaries when asked. With
/// <see cref="Markup"/> off it is drawn exactly as written: the mode for anything typed or received.
/// </summary>
public sealed class Text : Graphic
{
    // Only for texts outside any app (built before they join a scene); never changed.
    private static readonly RichTextColours StandardColours = new();

    private string _content = "";
    private bool _markup = true;
    private List<TextRun>? _runs;
    private RichTextColours? _parsedWith;
    private int _parsedVersion;

    public Text() { }

    public Text(string content, float size, Rgba colour, TextAlign align = TextAlign.Left, FontWeight weight = FontWeight.Regular)
    {
        Content = content;
        Size = size;
        Colour = colour;
        Align = align;
        Weight = weight;
    }

    public string Content
    {
        get => _content;
        set
        {
            value ??= "";
            if (_content == value) return;
            _content = value;
            _runs = null;
        }
    }

    /// <summary>When false, tags are letters like any other: a name "&lt;b&gt;Bo&lt;/b&gt;" shows those brackets.</summary>
    public bool Markup
    {
        get => _markup;
        set
        {
            if (_markup == value) return;
            _markup = value;
            _runs = null;
        }
    }

    /// <summary>Turns tags off (see <see cref="Markup"/>) and returns the text, for use where it is built.</summary>
    public Text AsPlainText()
    {
        Markup = false;
        return this;
    }

    public float Size { get; set; } = 20;
    public Rgba Colour { get; set; } = Rgba.White;
    public FontWeight Weight { get; set; }
    public TextAlign Align { get; set; }
    public VerticalAlign VAlign { get; set; } = VerticalAlign.Middle;
    public bool Wrap { get; set; }
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>The text as a player reads it, without tags.</summary>
    public string Plain => string.Concat(Runs.Select(r => r.Text));

    /// <summary>The content parsed with the colours of the app the text is in, parsed again when those change.</summary>
    private List<TextRun> Runs
    {
        get
        {
            var palette = IsAttached && Owner.Scene is { } scene ? scene.App.TextColours : StandardColours;
            if (_runs is null || _parsedWith != palette || _parsedVersion != palette.Version)
            {
                _runs = _markup ? RichText.Parse(_content, palette) : _content.Length > 0 ? [new TextRun(_content, null, false)] : [];
                _parsedWith = palette;
                _parsedVersion = palette.Version;
            }
            return _runs;
        }
    }

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        if (Runs.Count == 0) return;
        var lines = Layout(painter, ctx.Rect.W);
        var lineHeight = Size * LineHeight;
        var total = lines.Count * lineHeight - (lineHeight - Size);
        var y = VAlign switch
        {
            VerticalAlign.Top => ctx.Rect.Y,
            VerticalAlign.Bottom => ctx.Rect.Bottom - total,
            _ => ctx.Rect.Y + (ctx.Rect.H - total) / 2,
        };
        foreach (var line in lines)
        {
            var width = line.Sum(w => w.Width);
            var x = Align switch
            {
                TextAlign.Center => ctx.Rect.X + (ctx.Rect.W - width) / 2,
                TextAlign.Right => ctx.Rect.Right - width,
                _ => ctx.Rect.X,
            };
            foreach (var piece in line)
            {
                var colour = ctx.Shade(piece.Run.Colour ?? Colour, Tint);
                painter.Text(piece.Run.Text, new Vector2(MathF.Round(x), MathF.Round(y)), Size, colour, piece.Weight);
                x += piece.Width;
            }
            y += lineHeight;
        }
    }

    private readonly record struct Piece(TextRun Run, float Width, FontWeight Weight);

    private List<List<Piece>> Layout(IPainter painter, float maxWidth)
    {
        var lines = new List<List<Piece>> { new() };
        var lineWidth = 0f;
        foreach (var run in Runs)
        {
            var weight = run.Bold ? FontWeight.Bold : Weight;
            var paragraphs = run.Text.Split('\n');
            for (var p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0)
                {
                    lines.Add([]);
                    lineWidth = 0;
                }
                foreach (var part in Wrap ? SplitKeepingSpaces(paragraphs[p]) : [paragraphs[p]])
                {
                    // A no-break space only keeps words together; it is painted as a plain space, which every font has.
                    var word = part.Replace('\u00A0', ' ');
                    var w = painter.MeasureText(word, Size, weight);
                    if (Wrap && lineWidth > 0 && lineWidth + w > maxWidth && word.Trim().Length > 0)
                    {
                        lines.Add([]);
                        lineWidth = 0;
                        var trimmed = word.TrimStart();
                        w = painter.MeasureText(trimmed, Size, weight);
                        lines[^1].Add(new Piece(run with { Text = trimmed }, w, weight));
                    }
                    else
                    {
                        lines[^1].Add(new Piece(run with { Text = word }, w, weight));
                    }
                    lineWidth += w;
                }
            }
        }
        return lines;
    }

    private static IEnumerable<string> SplitKeepingSpaces(string s)
    {
        var start = 0;
        for (var i = 1; i < s.Length; i++)
        {
            if (s[i] != ' ' || s[i - 1] == ' ') continue;
            yield return s[start..i];
            start = i;
        }
        if (start < s.Length) yield return s[start..];
    }
}
