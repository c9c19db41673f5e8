using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>Draws a stick's base and handle from the look's skins, each cached once.</summary>
sealed class StickPainter
{
    readonly SkinImage baseImage = new();
    readonly SkinImage handleImage = new();

    public void Draw(WidgetCanvas canvas, StickLook look, Vector2 center, Vector2 value, float radius)
    {
        baseImage.Draw(canvas, look.Base, Rect.FromCenter(center, new Vector2(radius * 2)));
        var handle = center + (value * (radius - (look.HandleRadius * 0.5f)));
        handleImage.Draw(canvas, look.Handle, Rect.FromCenter(handle, new Vector2(look.HandleRadius * 2)));
    }
}
