using System.Globalization;
using Grimhollow.Art.Models;
using BuildingModel = Grimhollow.Protocol.BuildingModel;
using Grimhollow.Engine;
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;
using Grimhollow.Services;

namespace Grimhollow.Village.Buildings;

/// <summary>
/// A building of the village: its kind and number, its level (0 unbuilt, 30 the top), the upgrade under way with its
/// countdown on the server-aligned clock, and the model its level shows. The hub restores it from the server's record
/// at each entry; a panel starts its upgrade once the builder is taken and the request sent, and it completes itself.
/// </summary>
public abstract class Building : Component
{
    /// <summary>Seconds between two refreshes of the countdown.</summary>
    public const float RefreshInterval = 0.9f;

    // Under the header and every panel.
    const int PinLayer = InterfaceLayers.Hud - 10;

    readonly Material material;

    protected Building(BuildingSite site, Material material)
    {
        Site = site;
        this.material = material;
        buildingType = site.Kind;
        buildingIndex = site.BuildingIndex;
        buildingName = site.DisplayName;
    }

    protected GameManager? gameManager;
    public readonly Enums.BuildingType buildingType;
    public readonly string buildingName;
    public readonly int buildingIndex;
    public int level;
    public DateTime upgradeEndTime;
    public bool upgrading;
    public int upgradeTime;
    public TimeSpan leftTime;
    public float leftPercentage;
    float updateTimer = 1;

    /// <summary>Where the building stands in the village and in the hub's list.</summary>
    public BuildingSite Site { get; }

    /// <summary>The countdown and its bar over the building, shown only while it upgrades.</summary>
    public UpgradeCountdown Countdown { get; } = new();

    /// <summary>The building's name over it, hidden until the village view fades it in.</summary>
    public NameLabel NameLabel { get; private set; } = null!;

    /// <summary>The models of its tiers, the unbuilt site and the decorations that move.</summary>
    protected BuildingLook Look { get; private set; } = null!;

    protected GameManager Hub => gameManager ?? throw new InvalidOperationException($"{buildingName} has not been restored.");

    protected override void OnCreate()
    {
        Look = new BuildingLook(Object, Site.Model, material);
        NameLabel = new NameLabel(Object, buildingName);
        Countdown.Pin(Object);
        Game.Interface.Add(Countdown.Root, PinLayer);
        Game.Interface.Add(NameLabel.Root, PinLayer);
        SetMesh();
    }

    protected override void OnDestroy()
    {
        Game.Interface.Remove(Countdown.Root);
        Game.Interface.Remove(NameLabel.Root);
    }

    /// <summary>Takes the server's record of this building: its level, its kind's own values, and a running upgrade.</summary>
    public abstract void SetInitialValues(BuildingModel building, GameManager hub);

    /// <summary>The upgrade refresh: every 0.9 s the countdown is measured again, and a finished upgrade completes.</summary>
    protected override void Step()
    {
        if (!upgrading) return;
        updateTimer += Time.Delta;
        if (updateTimer < RefreshInterval) return;
        updateTimer = 0;
        Refresh();
        if (leftTime.TotalSeconds < 0) FinishUpgrade();
    }

    /// <summary>Starts the countdown of the upgrade to the next level; the caller has taken the builder and sent the request.</summary>
    public void StartUpgrade()
    {
        upgradeTime = GetNeededTime();
        upgrading = true;
        upgradeEndTime = Hub.GetUtcNow().AddSeconds(upgradeTime);
        // Measured now, so that until the first refresh the panels see this upgrade and not the last one.
        Refresh();
        Countdown.Show();
        Hub.StartUpgradeAnim(this);
    }

    /// <summary>Completes the upgrade: one level up, the builder freed, the new tier shown.</summary>
    public virtual void FinishUpgrade()
    {
        level++;
        Countdown.Hide();
        upgrading = false;
        upgradeEndTime = Hub.GetUtcNow();
        Hub.FinishUpgrade(this);
        SetMesh();
        SoundVillage.Instance?.UpgradeFinish();
    }

    /// <summary>Shows the model of the level's tier, or the unbuilt site at level 0.</summary>
    public virtual void SetMesh()
    {
        Look.Show(level);
        // Over the scaffold while one stands, else just over the roof.
        var top = MathF.Max(Look.Height, ConstructionSite.Height(Site.Place.Footprint));
        Countdown.Height = top;
        NameLabel.Height = Look.Height;
    }

    /// <summary>Wood needed to go from this level to the next.</summary>
    public abstract int GetNeededWood();

    public abstract int GetNeededStone();

    public abstract int GetNeededIron();

    /// <summary>Seconds the upgrade from this level to the next takes.</summary>
    public abstract int GetNeededTime();

    /// <summary>The power the next level adds.</summary>
    public int GetPowerIncrease() => BuildingData.GetPowerIncrease(level);

    /// <summary>The time left as hours (not limited to 24), minutes and seconds: "26:03:04".</summary>
    public string GetLeftTime() => FormatLeft(leftTime);

    /// <summary>Whole seconds left, truncated: what an instant finish is priced by.</summary>
    public int GetLeftTimeSeconds() => (int)leftTime.TotalSeconds;

    public static string FormatLeft(TimeSpan left) => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}",
        (int)left.TotalHours, left.Minutes, left.Seconds);

    /// <summary>The tier a level shows.</summary>
    public static int TierOf(int level) => BuildingModels.TierOf(level);

    /// <summary>Takes a running upgrade from the record; the first refresh comes on the next frame.</summary>
    protected void RestoreUpgrade(BuildingModel building)
    {
        upgrading = building.upgrading;
        if (!upgrading) return;
        upgradeTime = GetNeededTime();
        upgradeEndTime = building.upgradeEndTime;
        updateTimer = 1;
        Refresh();
        Countdown.Show();
        // The builder is at this upgrade until it completes, here as on the server.
        Hub.SetUpgradeInProgress();
        Hub.StartUpgradeAnim(this);
    }

    void Refresh()
    {
        leftTime = upgradeEndTime - Hub.GetUtcNow();
        leftPercentage = upgradeTime > 0 ? 1 - ((float)leftTime.TotalSeconds / upgradeTime) : 1;
        Countdown.Set(GetLeftTime(), leftPercentage);
    }
}
