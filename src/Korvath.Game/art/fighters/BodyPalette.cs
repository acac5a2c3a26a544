using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Fighters;

/// <summary>The tones of one body for one frame, front and far side, flash and tint applied.</summary>
internal readonly struct BodyPalette
{
    public BodyPalette(FighterLook look, float flash, in DrawContext context, Rgba tint)
    {
        var finish = new Finish(flash, context, tint);
        Skin = Tone.Of(look.SkinTone, finish);
        SkinBack = Tone.Of(look.SkinBack, finish);
        Corner = Tone.Of(look.CornerColour, finish);
        CornerBack = Tone.Of(look.CornerBack, finish);
        Band = Tone.Of(look.Band, finish);
        Cuff = Tone.Of(Theme.Text, finish);
        CuffBack = Tone.Of(Theme.Text.Scale(0.8f), finish);
        Hair = Tone.Of(look.Hair == HairStyle.Buzz ? Rgba.Lerp(look.HairColour, look.SkinTone, 0.35f) : look.HairColour, finish);
        Features = finish.Apply(look.Features);
        Ear = finish.Apply(look.SkinTone.Scale(0.82f));
    }

    public Tone Skin { get; }
    public Tone SkinBack { get; }
    public Tone Corner { get; }
    public Tone CornerBack { get; }
    public Tone Band { get; }
    public Tone Cuff { get; }
    public Tone CuffBack { get; }
    public Tone Hair { get; }
    public Rgba Features { get; }
    public Rgba Ear { get; }
}
