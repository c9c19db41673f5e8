using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using SkiaSharp;

namespace Grimhollow.Dungeon.Combat;

/// <summary>
/// A number that rises, swells and fades over whoever was hit, "Miss" for nothing; it returns
/// itself to the pool it belongs to, the hero's or the enemies'.
/// </summary>
public sealed class DamageText : Component
{
    const float RiseTime = 0.8f, GrowTime = 0.7f, FadeTime = 0.2f;

    // In world units: from the run's camera, wider than a two-figure number at its full size.
    const float ColumnWidth = 1.4f;

    readonly WorldPin pin;
    readonly Label text;
    readonly SKColor color;
    Routine? job;

    public DamageText(SKColor color)
    {
        this.color = color;
        text = new Label("", Theme.World) { PlainText = true, Color = color };
        pin = new WorldPin { Name = "Damage Text" };
        pin.Add(text);
    }

    /// <summary>Taken from the hero-damage pool rather than the enemies'.</summary>
    public bool heroText { get; private set; }

    /// <summary>What the number reads, for checks.</summary>
    public string Shown => text.Text;

    protected override void OnEnable()
    {
        pin.Target = Object;
        Game.Interface.Add(pin, Services.InterfaceLayers.Hud);
    }

    protected override void OnDisable() => Game.Interface.Remove(pin);

    public void SetDamageText(int damage, bool heroText)
    {
        this.heroText = heroText;
        text.Text = damage == 0 ? "Miss" : damage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.Color = color;
        pin.Opacity = 1;
        pin.Scale = 0.1f;
        StopRoutine(job);
        var column = ProjectilePoolManager.Instance?.NextNumberColumn() ?? 0;
        job = StartRoutine(EndJob(Position, (column * ColumnWidth) + Game.Random.Range(-0.15f, 0.15f)));
    }

    public void ReturnToPool()
    {
        var pools = ProjectilePoolManager.Instance;
        if (pools is null) return;
        if (heroText) pools.ReturnHeroDamageText(this);
        else pools.ReturnDamageText(this);
    }

    IEnumerator<Wait> EndJob(Vector3 start, float r)
    {
        // Three points straight up, shifted sideways into the number's column.
        var a = start + new Vector3(r, 3, 0);
        var b = start + new Vector3(r, 4, 0);
        var c = start + new Vector3(r, 5, 0);
        var elapsed = 0f;
        while (elapsed < GrowTime + FadeTime + 0.02f)
        {
            elapsed += Game.Clock.Delta;
            var along = Math.Min(1, elapsed / RiseTime) * 3;
            Position = along < 1 ? Vector3.Lerp(start, a, along) : along < 2 ? Vector3.Lerp(a, b, along - 1) : Vector3.Lerp(b, c, along - 2);
            pin.Scale = 0.1f + (0.9f * Math.Min(1, elapsed / GrowTime));
            if (elapsed > GrowTime) pin.Opacity = 1 - (0.9f * Math.Min(1, (elapsed - GrowTime) / FadeTime));
            yield return Wait.NextFrame;
        }
        yield return Wait.FrameEnd;
        ReturnToPool();
    }
}
