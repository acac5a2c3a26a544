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
    /// <summary>Fitted shorts end at mid-thigh.</summary>
    private const float Hem = 0.5f;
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
        DrawArm(painter, view.ShowsBack ? body.RearArm : body.LeadArm, view, palette.SkinBack, palette.CornerBack, palette);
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

        Add(view, At(-2, -1), At(13, 0), 20f);
        ShortsLeg(view, near);
        Flush(painter, palette.Corner, view);
        Add(view, At(18, -20), At(18, 20), 3.4f);
        Flush(painter, palette.Band, view);
        SidePattern(painter, view, near, At(15, 0), palette);

        _head.Draw(painter, _batch, body, view, palette, hair);
    }

    public void DrawNear(IPainter painter, BodySkeleton body, in BodyView view, in BodyPalette palette) =>
        DrawArm(painter, view.ShowsBack ? body.LeadArm : body.RearArm, view, palette.Skin, palette.Corner, palette);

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

    /// <summary>The leg of the shorts: fitted over the thigh, to mid-thigh.</summary>
    private void ShortsLeg(in BodyView view, Limb leg) =>
        Add(view, leg.Root, Vector2.Lerp(leg.Root, leg.Joint, Hem), P.ThighRadius + 1.2f);

    /// <summary>The trim down the side seam of the near leg, from the waistband to the hem.</summary>
    private static void SidePattern(IPainter painter, in BodyView view, Limb leg, Vector2 waist, in BodyPalette palette)
    {
        var hem = Vector2.Lerp(leg.Root, leg.Joint, Hem - 0.04f);
        var along = Vector2.Normalize(hem - waist);
        var across = new Vector2(-along.Y, along.X);
        switch (palette.Pattern)
        {
            case ShortsPattern.Stripe:
                Trim(painter, view, waist, hem, 2f, palette.Trim);
                break;
            case ShortsPattern.TwinStripe:
                Trim(painter, view, waist + across * 4, hem + across * 4, 1.4f, palette.Trim);
                Trim(painter, view, waist - across * 4, hem - across * 4, 1.4f, palette.Trim);
                break;
            case ShortsPattern.Panel:
                Trim(painter, view, waist + along * 4, hem - along * 3, 6.5f, palette.Trim);
                break;
            case ShortsPattern.Hem:
                var end = Vector2.Lerp(leg.Root, leg.Joint, Hem + 0.02f);
                var width = (P.ThighRadius - 1f) * across;
                Trim(painter, view, end - width, end + width, 2.4f, palette.Trim);
                break;
        }
    }

    private static void Trim(IPainter painter, in BodyView view, Vector2 a, Vector2 b, float radius, Rgba colour) =>
        painter.Capsule(view.Map(a), view.Map(b), view.Thick(radius), colour);

    /// <summary>The arm, a wrist strap, the padded knuckles and the curled fingers the open glove leaves bare.</summary>
    private void DrawArm(IPainter painter, Limb arm, in BodyView view, in Tone skin, in Tone glove, in BodyPalette palette)
    {
        var fore = Vector2.Normalize(arm.End - arm.Joint);
        Add(view, arm.Root, arm.Root, 13f);
        Add(view, arm.Root, arm.Joint, P.UpperArmRadius * 0.85f);
        Add(view, arm.Root, Vector2.Lerp(arm.Root, arm.Joint, 0.6f), P.UpperArmRadius * 1.1f);
        Add(view, arm.Joint, arm.End - fore * 10, P.ForearmRadius * 0.85f);
        Add(view, arm.Joint, Vector2.Lerp(arm.Joint, arm.End, 0.35f), P.ForearmRadius * 1.1f);
        Flush(painter, skin, view);

        // A strap round the wrist, then the fingers curled on the palm side (down, or back towards
        // the face in a guard), then the padding over the knuckles.
        // Flat, not shaded: at arena size nobody sees the strap's volume, only its colour.
        painter.Capsule(view.Map(arm.End - fore * 13), view.Map(arm.End - fore * 8), view.Thick(P.ForearmRadius * 0.95f) + Outline(view), palette.Band.Outline);
        painter.Capsule(view.Map(arm.End - fore * 13), view.Map(arm.End - fore * 8), view.Thick(P.ForearmRadius * 0.95f), palette.Band.Fill);
        var palm = new Vector2(fore.Y, -fore.X);
        if (palm.Y > 0.2f || (MathF.Abs(palm.Y) <= 0.2f && palm.X > 0)) palm = -palm;
        var fingers = arm.End + fore * 2 + palm * 6.5f;
        painter.Capsule(view.Map(fingers - fore * 4), view.Map(fingers + fore * 2), view.Thick(5.4f), palette.PalmOutline);
        painter.Capsule(view.Map(fingers - fore * 4), view.Map(fingers + fore * 2), view.Thick(4f), palette.Palm);

        Add(view, arm.End - fore * 5, arm.End + fore * 3, P.GloveRadius);
        Flush(painter, glove, view);
    }

    private void Add(in BodyView view, Vector2 a, Vector2 b, float radius) => _batch.Add(view.Map(a), view.Map(b), view.Thick(radius));

    private void Flush(IPainter painter, in Tone tone, in BodyView view) => _batch.Flush(painter, tone, view.Light, Outline(view));

    public static float Outline(in BodyView view) => 1.1f + view.Scale * 0.6f;
}
