/*
 * The layout is built once, hidden, and LoadingScreen then drives it by setting Picture and
 * Visible and by writing its counted progress into Bar and Amount. It keeps no progress of its
 * own, so what it shows is whatever was last written.
 */
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Services;

/// <summary>The loading overlay's layout: a picture over the whole screen, the game's name, and the bar with its percentage.</summary>
sealed class LoadingOverlay : Widget
{
    readonly Image picture = new() { Anchor = Anchor.Stretch };

    public LoadingOverlay()
    {
        Name = "Loading";
        Anchor = Anchor.Stretch;
        HitTest = true;
        Visible = false;
        Add(picture);
        Add(new Image(new ShadeSkin()) { Anchor = new Anchor(0, 0), Size = new Vector2(4000, 420) });
        Add(new Label("Grimhollow", Theme.Title.WithSize(64)) { Anchor = Anchor.TopLeft, Offset = new Vector2(56, -40) });
        Add(new Column(10, Align.Center)
        {
            Anchor = Anchor.Bottom,
            Size = new Vector2(960, 110),
            Offset = new Vector2(0, 64),
            Children = { Amount, Bar },
        });
    }

    /// <summary>
    /// Without a picture, as when LoadingScreen has no paintings to choose from, the overlay does
    /// not claim to hide what lies behind it.
    /// </summary>
    protected override bool HidesBehind => picture.Picture is not null;

    /// <summary>The picture chosen for this showing.</summary>
    public SKImage? Picture { get => picture.Picture; set => picture.Picture = value; }

    public Bar Bar { get; } = new(0, Theme.Progress) { Size = new Vector2(960, 36) };

    /// <summary>
    /// Starts at "%0" because LoadingScreen rewrites the text when the whole percentage changes
    /// from its own starting 0.
    /// </summary>
    public Label Amount { get; } = new("%0", Theme.Figure.WithSize(40) with { Shadow = new SKColor(0, 0, 0, 0xC0) }) { PlainText = true };
}
