using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;

namespace Grimhollow.Village.Resources;

/// <summary>
/// Sends a claimed mission's rewards home: ten icons per reward pop up where the reward is shown, rise, and fly to
/// the food counter, each from a pool that grows to the most icons ever in flight at once. While the counter is hidden
/// (the tutorial keeps the header away) there is no home to fly to, and the icons fade where they rose.
/// </summary>
public sealed class VillageAnimations(Func<Vector2?> foodCounter) : Component
{
    public const int IconsPerReward = 10;

    public const float Spacing = 0.07f;

    const int Prepared = 15;

    // In reward-type order from Gold.
    static readonly Icon[] RewardSprites =
    [
        Icons.Gold, Icons.Meat, Icons.Wheat, Icons.Wood, Icons.Stone, Icons.Iron, Icons.Food, Emblems.Soldier, Icons.Diamond,
    ];

    readonly Widget resourceObjectsContainer = new() { Name = "Reward Icons", Anchor = Anchor.Stretch };
    Pool<RewardIcon> resourcePool = null!;

    public static VillageAnimations? Instance => SingleInstance<VillageAnimations>.Current;

    /// <summary>The icon of a reward type from Gold to Diamond; Empty has none.</summary>
    public static Icon? RewardSprite(QuestRewardType type) =>
        type is >= QuestRewardType.Gold and <= QuestRewardType.Diamond ? RewardSprites[(int)type - 1] : null;

    /// <summary>Icons made so far, in flight or waiting.</summary>
    public int IconCount => resourcePool.CountAll;

    public int IconsInFlight => resourcePool.CountAll - resourcePool.CountInactive;

    protected override void OnCreate()
    {
        if (!SingleInstance<VillageAnimations>.Claim(this)) return;
        Game.Interface.Add(resourceObjectsContainer, InterfaceLayers.Panels + 50);
        resourcePool = new Pool<RewardIcon>(() => Object.AddChild("Reward Icon").Add(new RewardIcon(resourceObjectsContainer)), Prepared);
        var prepared = new RewardIcon[Prepared];
        for (var i = 0; i < Prepared; i++) prepared[i] = resourcePool.Get();
        foreach (var icon in prepared) resourcePool.Release(icon);
    }

    protected override void OnDestroy()
    {
        SingleInstance<VillageAnimations>.Release(this);
        Game.Interface.Remove(resourceObjectsContainer);
    }

    /// <summary>Ten icons of <paramref name="type"/> from <paramref name="start"/> (interface units) to the food counter.</summary>
    public void ResourceClaimAnim(Vector2 start, QuestRewardType type)
    {
        var end = foodCounter();
        for (var i = 0; i < IconsPerReward; i++) AnimateResource(i * Spacing, start, end, type);
    }

    /// <summary>
    /// One icon: it grows, rises after <paramref name="delay"/>, flies to <paramref name="end"/> (or fades without one)
    /// and goes back to the pool.
    /// </summary>
    public void AnimateResource(float delay, Vector2 start, Vector2? end, QuestRewardType type)
    {
        var icon = resourcePool.Get();
        icon.Object.ActiveSelf = true;
        icon.Image.Icon = RewardSprite(type);
        icon.Point = start + new Vector2(Game.Random.Range(-50f, 50f), Game.Random.Range(0f, 50f));
        (icon.Image.Scale, icon.Image.Opacity) = (0.1f, 1);
        var obj = icon.Object;
        obj.TweenValue(() => icon.Image.Scale, s => icon.Image.Scale = s, 1, 1);
        var rise = icon.Point.Y + 150;
        obj.TweenValue(() => icon.Point.Y, y => icon.Point = icon.Point with { Y = y }, rise, 0.4f).Delay(delay).Ease(Ease.OutQuad).Then(() =>
        {
            var from = icon.Point;
            if (end is { } home) obj.TweenValue(() => 0, t => icon.Point = Vector2.Lerp(from, home, t), 1, 0.45f).Then(() => resourcePool.Release(icon));
            else obj.TweenValue(() => icon.Image.Opacity, o => icon.Image.Opacity = o, 0, 0.45f).Then(() => resourcePool.Release(icon));
        });
    }
}
