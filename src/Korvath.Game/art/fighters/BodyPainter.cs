using System.Numerics;
using Korvath.Engine.Drawing;
using P = Korvath.Game.Art.Fighters.FighterProportions;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Paints one body from its solved skeleton in three layers, far limbs, core (torso, near leg,
/// shorts, head) and the near arm, so a second body can be slipped between them on the ground.
/// The near leg sits under the shorts so they read as one garment over both hips.
/// </summary>
internal sealed class BodyPainter
{
    private readonly CapsuleBatch _batch = new();
    private readonly HeadPainter _head = new();

    /// <summary>The limbs on the far side, in the darker tones.</summary>
    public void DrawFar(IPainter painter, BodySkeleton body, in BodyView view, in BodyPalette palette)
    {
        var leg = view.ShowsBack ? body.RearLeg : body.LeadLeg;
        LegSkin(view, leg);
        Flush(painter, palette.SkinBack, view);
        ShortsLeg(view, leg);
        Flush(painter, palette.CornerBack, view);
        DrawArm(painter, view.ShowsBack ? body.RearArm : body.LeadArm, view, palette.SkinBack, palette.CornerBack, palette.CuffBack);
    }

    public void DrawCore(IPainter painter, BodySkeleton body, in BodyView view, in BodyPalette palette, HairStyle hair)
    {
        var up = body.SpineUp;
        var front = new Vector2(up.Y, -up.X);
        var pelvis = body.Pelvis;
        Vector2 At(float along, float ahead) => pelvis + up * along + front * ahead;

        Add(view, body.NeckBase - up * 6, body.NeckBase + body.HeadUp * P.NeckLength, P.NeckRadius);
        Add(view, At(P.TorsoLength - P.ShoulderDrop - 2, -4), body.NeckBase - front * 3, 15);
        Add(view, At(42, -4), At(68, -5), 22f);
        Add(view, At(16, 1), At(48, 2), P.WaistRadius);
        Add(view, At(56, 3.5f), At(P.TorsoLength - 27, 4), P.ChestRadius);
        Flush(painter, palette.Skin, view);

        var near = view.ShowsBack ? body.LeadLeg : body.RearLeg;
        LegSkin(view, near);
        Flush(painter, palette.Skin, view);

        Add(view, At(-4, -1), At(14, 0), 21.5f);
        ShortsLeg(view, near);
        Flush(painter, palette.Corner, view);
        Add(view, At(19, -21), At(19, 21), 3.6f);
        Flush(painter, palette.Band, view);

        _head.Draw(painter, _batch, body, view, palette, hair);
    }

    public void DrawNear(IPainter painter, BodySkeleton body, in BodyView view, in BodyPalette palette) =>
        DrawArm(painter, view.ShowsBack ? body.LeadArm : body.RearArm, view, palette.Skin, palette.Corner, palette.Cuff);

    /// <summary>Thigh, shin with the calf behind it, and the bare foot.</summary>
    private void LegSkin(in BodyView view, Limb leg)
    {
        var shin = Vector2.Normalize(leg.End - leg.Joint);
        var thigh = Vector2.Normalize(leg.Joint - leg.Root);
        var calf = new Vector2(shin.Y, -shin.X) * 3f;
        var quad = new Vector2(-thigh.Y, thigh.X) * 2.5f;
        var foot = Vector2.Normalize(leg.Tip - leg.End);
        Add(view, leg.Root, leg.Joint, P.ThighRadius * 0.82f);
        Add(view, leg.Root + quad, Vector2.Lerp(leg.Root, leg.Joint, 0.6f) + quad, P.ThighRadius);
        Add(view, leg.Joint, leg.End, P.ShinRadius * 0.8f);
        Add(view, leg.Joint + calf, Vector2.Lerp(leg.Joint, leg.End, 0.5f) + calf * 0.6f, P.ShinRadius * 1.15f);
        Add(view, leg.End + shin * 3 - foot * 4, leg.Tip + shin * 3, P.FootRadius);
    }

    /// <summary>The leg of the shorts: wide, to mid-thigh.</summary>
    private void ShortsLeg(in BodyView view, Limb leg) =>
        Add(view, leg.Root, Vector2.Lerp(leg.Root, leg.Joint, 0.34f), P.ThighRadius + 2.5f);

    private void DrawArm(IPainter painter, Limb arm, in BodyView view, in Tone skin, in Tone glove, in Tone cuff)
    {
        var fore = Vector2.Normalize(arm.End - arm.Joint);
        Add(view, arm.Root, arm.Root, 13f);
        Add(view, arm.Root, arm.Joint, P.UpperArmRadius * 0.85f);
        Add(view, arm.Root, Vector2.Lerp(arm.Root, arm.Joint, 0.6f), P.UpperArmRadius * 1.1f);
        Add(view, arm.Joint, arm.End - fore * 18, P.ForearmRadius * 0.85f);
        Add(view, arm.Joint, Vector2.Lerp(arm.Joint, arm.End, 0.35f), P.ForearmRadius * 1.1f);
        Flush(painter, skin, view);

        Add(view, arm.End - fore * 22, arm.End - fore * 16, P.ForearmRadius + 1.6f);
        Flush(painter, cuff, view);
        Add(view, arm.End - fore * 6, arm.End + fore * 2, P.GloveRadius);
        Flush(painter, glove, view);
    }

    private void Add(in BodyView view, Vector2 a, Vector2 b, float radius) => _batch.Add(view.Map(a), view.Map(b), view.Size(radius));

    private void Flush(IPainter painter, in Tone tone, in BodyView view) => _batch.Flush(painter, tone, view.Light, Outline(view));

    public static float Outline(in BodyView view) => 1.1f + view.Scale * 0.6f;
}
