/*
 * Draws a tinted full-screen overlay for a short flash on the interface layer just below the HUD.
 * StartEffect arms the state that Step then plays out on each call: a hold measured in clock time,
 * then a fade counted in steps. Between flashes the image stays in the interface but hidden.
 */
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Dungeon.Combat;

/// <summary>A red flash round the screen's edge when the hero is hurt: held half a second, then faded over 64 frames.</summary>
public sealed class VignetteEffect : Component
{
    readonly Image vignetteImage = new(new VignetteSkin()) { Anchor = Anchor.Stretch, Name = "Vignette", Visible = false };
    bool playEffect;
    float timer;
    int alpha;

    public static VignetteEffect? Instance => SingleInstance<VignetteEffect>.Current;

    /// <summary>The flash's colour at its strongest.</summary>
    public SKColor startColor { get; init; } = new(0xFF, 0xFF, 0xFF, 0x80);

    /// <summary>The image's present alpha, 0 to 255.</summary>
    public byte Alpha => vignetteImage.Visible ? vignetteImage.Tint.Alpha : (byte)0;

    protected override void OnCreate()
    {
        // An instance refused the claim stops here, so its image is not added to the interface.
        if (!SingleInstance<VignetteEffect>.Claim(this)) return;
        Game.Interface.Add(vignetteImage, InterfaceLayers.Hud - 1);
    }

    protected override void OnDestroy()
    {
        SingleInstance<VignetteEffect>.Release(this);
        Game.Interface.Remove(vignetteImage);
    }

    public void StartEffect()
    {
        vignetteImage.Tint = startColor;
        vignetteImage.Visible = true;
        // Calling this mid-flash starts the hold again at full strength.
        timer = 0;
        alpha = 128;
        playEffect = true;
    }

    protected override void Step()
    {
        if (!playEffect) return;
        timer += Game.Clock.Delta;
        if (timer < 0.5f) return;
        // The timer is not reset after the hold, so each later step lowers alpha, whatever the
        // frame's length: 128 to 126 gives a tint alpha of 125.
        alpha -= 2;
        vignetteImage.Tint = startColor.WithAlpha((byte)Math.Max(0, alpha * 255 / 256));
        if (alpha > 0) return;
        playEffect = false;
        vignetteImage.Visible = false;
    }

    /// <summary>Clear in the middle, blood red towards the edges.</summary>
    sealed class VignetteSkin : Skin
    {
        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            var red = new SKColor(0xB0, 0x10, 0x14);
            // On a 1600 by 900 rect the radius is 1200; corners lie about 918 out, so they stay
            // short of the strongest stop.
            var radius = MathF.Max(rect.Width, rect.Height) * 0.75f;
            using var shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), radius,
                [red.WithAlpha(0), red.WithAlpha(0x30), red.WithAlpha(0xF0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(rect, paint);
        }
    }
}
