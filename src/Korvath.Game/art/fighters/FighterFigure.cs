using System.Numerics;
using Korvath.Engine.Animation;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;
using C = Korvath.Game.Art.Fighters.FighterChannels;
using P = Korvath.Game.Art.Fighters.FighterProportions;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// A fighter drawn from its parts, posed by the <see cref="Animator"/> on the same screen object.
/// Feet stand on the bottom of the rectangle, centred. On the ground it also draws the partner
/// (in <see cref="PartnerLook"/>) under it, since the other figure is hidden then.
/// </summary>
public sealed class FighterFigure(FighterLook look, bool facesRight) : Graphic
{
    private static readonly float[] RestPose = new float[C.Count];
    private readonly BodySkeleton _body = new();
    private readonly BodySkeleton _partner = new();
    private readonly BodySkeleton _probe = new();
    private readonly BodyPainter _painter = new();
    private Animator? _animator;

    public FighterLook Look { get; set; } = look;

    /// <summary>The opponent as this figure draws it on the canvas.</summary>
    public FighterLook PartnerLook { get; set; } = look;

    /// <summary>The player stands left facing right, the opponent right facing left.</summary>
    public bool FacesRight { get; set; } = facesRight;

    /// <summary>Screen px the whole figure is pushed by, for a recoil on top of the pose.</summary>
    public Vector2 Offset { get; set; }

    public override void Draw(IPainter painter, in DrawContext context)
    {
        if (Tint.A == 0 || context.Opacity <= 0) return;
        var pose = CurrentPose();
        var scale = context.Rect.H / P.ModelHeight;
        var floor = new Vector2(context.Rect.Center.X, context.Rect.Bottom - P.FloorInset * scale) + Offset;
        var facing = FacesRight ? 1f : -1f;

        _body.Solve(pose);
        var view = new BodyView(floor, scale, facing, _body, Look.Build);
        var palette = new BodyPalette(Look, _body.Flash, context, Tint);
        var withPartner = pose[C.Ground] >= 0.5f;

        if (withPartner) _partner.Solve(pose, C.Partner);
        var partnerView = new BodyView(floor, scale, -facing, _partner, PartnerLook.Build);
        DrawShadow(painter, context, view, withPartner ? partnerView : view, withPartner);

        // On the ground the partner lies between the fighter's far and near sides; its near arm
        // comes over the fighter's body, where holds and guards put it.
        var partnerPalette = withPartner ? new BodyPalette(PartnerLook, _partner.Flash, context, Tint) : default;
        _painter.DrawFar(painter, _body, view, palette);
        if (withPartner)
        {
            _painter.DrawFar(painter, _partner, partnerView, partnerPalette);
            _painter.DrawCore(painter, _partner, partnerView, partnerPalette, PartnerLook.Hair);
        }
        _painter.DrawCore(painter, _body, view, palette, Look.Hair);
        if (withPartner) _painter.DrawNear(painter, _partner, partnerView, partnerPalette);
        _painter.DrawNear(painter, _body, view, palette);
    }

    /// <summary>Where a part of the fighter is on screen in its current pose, inside <paramref name="rect"/>.</summary>
    public Vector2 PointOf(BodyPart part, Rect rect)
    {
        var scale = rect.H / P.ModelHeight;
        var floor = new Vector2(rect.Center.X, rect.Bottom - P.FloorInset * scale) + Offset;
        _probe.Solve(CurrentPose());
        var view = new BodyView(floor, scale, FacesRight ? 1f : -1f, _probe);
        var up = _probe.SpineUp;
        var front = new Vector2(up.Y, -up.X);
        return view.Map(part switch
        {
            BodyPart.Head => _probe.Head + front * P.HeadRadius * 0.6f,
            BodyPart.Body => _probe.Pelvis + up * 58 + front * P.ChestRadius,
            BodyPart.Guard => _probe.LeadArm.End + front * P.GloveRadius,
            _ => _probe.LeadLeg.Joint + front * P.ThighRadius,
        });
    }

    private float[] CurrentPose()
    {
        if (_animator is null && IsAttached) _animator = Owner.GetComponent<Animator>();
        return _animator?.Pose ?? RestPose;
    }

    /// <summary>A soft ellipse on the floor under whatever is near it.</summary>
    private void DrawShadow(IPainter painter, in DrawContext context, in BodyView view, in BodyView partnerView, bool withPartner)
    {
        var left = float.MaxValue;
        var right = float.MinValue;
        Span(_body, view, ref left, ref right);
        if (withPartner) Span(_partner, partnerView, ref left, ref right);
        var floorY = view.Map(Vector2.Zero).Y;
        var centre = new Vector2((left + right) / 2, floorY);
        var rx = (right - left) / 2 + view.Size(26);
        var ry = view.Size(10);
        painter.FillEllipse(centre, rx, ry, context.Shade(Theme.Night.WithAlpha(0.45f), Tint));
        painter.FillEllipse(centre, rx * 0.72f, ry * 0.62f, context.Shade(Theme.Night.WithAlpha(0.4f), Tint));
    }

    private static void Span(BodySkeleton body, in BodyView view, ref float left, ref float right)
    {
        Include(view.Map(new Vector2(body.Pelvis.X, 0)).X, ref left, ref right);
        Include(view.Map(body.LeadLeg.End).X, ref left, ref right);
        Include(view.Map(body.RearLeg.End).X, ref left, ref right);
        if (body.Head.Y < P.PelvisHeight * 0.6f) Include(view.Map(body.Head).X, ref left, ref right);
    }

    private static void Include(float x, ref float left, ref float right)
    {
        left = MathF.Min(left, x);
        right = MathF.Max(right, x);
    }
}
