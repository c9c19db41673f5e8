/*
 * Prepares an expedition in the troop panel, from the tap on a city or camp up to the figures that
 * AttackTarget sends. SetTarget stores the target and calls SetTroopUI, which reads the village's
 * state, picks default heroes and lets SetTroopSliders share the soldiers out. From then on a
 * slider move goes through OnTroopSliderChanged, which keeps the three counts within the soldiers
 * at hand. Both paths end in RefreshTroopTexts, so food and chance follow the counts. The arrays
 * counts, maxima and selected share one class index: 0 warrior, 1 archer, 2 wizard.
 */
using System.Numerics;
using Grimhollow.Protocol;
using Grimhollow.Rules.World;
using Grimhollow.Village;
using Grimhollow.Village.Buildings;

namespace Grimhollow.World;

// The troop panel: the target chosen on the map, the heroes who lead, the soldiers of each class, the food they
// eat, the travel time and a hint of the chance to win.
public sealed partial class WorldManager
{
    public const string UnknownChance = "Unknown probability of winning";

    /// <summary>
    /// Read from the village only in SetTroopUI; the sliders and the total work against this figure
    /// until that runs again.
    /// </summary>
    int availableSoldier;
    /// <summary>
    /// Kind and level must outlast the panel: HandleSoldierResponse reads them to label the march
    /// when the server's answer comes.
    /// </summary>
    Enums.WorldTiles targetType;
    int targetId;
    Vector3 targetPos;
    int targetLevel;
    int targetDefence;
    int neededFood;
    int neededTime;
    int meleeAttack;
    int archerAttack;
    int wizardAttack;

    /// <summary>Soldiers chosen per class: warrior, archer, wizard.</summary>
    readonly int[] counts = new int[3];

    /// <summary>The most soldiers each class's slider may take.</summary>
    readonly int[] maxima = new int[3];

    public int TargetDefence => targetDefence;

    public int NeededFood => neededFood;

    public int NeededTime => neededTime;

    public int Count(int index) => counts[index];

    public int Maximum(int index) => maxima[index];

    public void SetTarget(WorldCity worldCity) => SetTarget(Enums.WorldTiles.City, worldCity.Object, worldCity.id, worldCity.level);

    public void SetTarget(WorldGoldResource worldGold) => SetTarget(Enums.WorldTiles.GoldResource, worldGold.Object, worldGold.id, worldGold.level);

    public void SetTarget(WorldFoodResource worldFood) => SetTarget(Enums.WorldTiles.FoodResource, worldFood.Object, worldFood.id, worldFood.level);

    public void SetTarget(WorldMineResource worldMine) => SetTarget(Enums.WorldTiles.MineResource, worldMine.Object, worldMine.id, worldMine.level);

    void SetTarget(Enums.WorldTiles kind, Engine.SceneObject target, int id, int level)
    {
        panel.Show();
        targetType = kind;
        targetPos = target.LocalPosition;
        targetId = id;
        targetLevel = level;
        SetTroopUI();
    }

    /// <summary>
    /// The order matters: hero levels come before ChooseDefault, which tests them, and heroes,
    /// attacks and defence come before SetTroopSliders, which needs the capacities and ends by
    /// working out the chance.
    /// </summary>
    public void SetTroopUI()
    {
        availableSoldier = gameManager.SoldierAmount;
        neededTime = Expeditions.TravelSeconds(Vector3.Distance(playerCityPos, targetPos));
        panel.NeededTimeText.Text = GameManager.TimeToStringConverter(neededTime);
        heroLevels.Clear();
        for (var i = 0; i < panel.HeroButtons.Count; i++)
        {
            // Level 0 marks a hero who cannot lead; Usable turns down anything below 1.
            var level = gameManager.HeadBuilding.GetHeroOpen(i) && gameManager.GetSoldierHouseOpen(i) ? gameManager.HeadBuilding.GetHeroLevel(i) : 0;
            heroLevels.Add(level);
            panel.SetHeroButton(i, level);
        }
        for (var c = 0; c < 3; c++) ChooseDefault(c);
        meleeAttack = Troops(7).GetAttack();
        archerAttack = Troops(8).GetAttack();
        wizardAttack = Troops(9).GetAttack();
        // Worked out from the level for a city too, though CalculateWinProbability returns before
        // using it there.
        targetDefence = Expeditions.CampDefence(targetLevel);
        SetTroopSliders();
    }

    MilitaryBuilding Troops(int position) => (MilitaryBuilding)gameManager.Buildings[position];

    /// <summary>
    /// A class without a hero has capacity 0, so the rounds of sharing pass it by and its slider
    /// cannot be raised.
    /// </summary>
    int Cap(int c) => selected[c] is >= 0 and var hero ? GameManager.GetHeroCapacity(hero, heroLevels[hero]) : 0;

    /// <summary>
    /// Shares the soldiers out among the classes, each up to its hero's capacity, in at most three rounds; what is
    /// left over at the end goes to the warrior and the archer. The shares never add up to more than there are.
    /// </summary>
    public void SetTroopSliders()
    {
        // With 100 soldiers and capacities 20, 50 and 50, the first share is 33: the warrior fills
        // at 20, the others take 33 each and 14 are left. The second round splits those by two, 7
        // each, and ends at 20, 40 and 40.
        var left = availableSoldier;
        Array.Clear(counts);
        Span<bool> full = stackalloc bool[3];
        var divisor = 3;
        for (var round = 0; round < 3 && left > 0; round++)
        {
            var share = left / divisor;
            // Fewer soldiers than classes gives a share of 0; handing out one at a time still
            // places them, and the Math.Min below stops at the last one.
            var take = share <= 1 ? 1 : share;
            for (var c = 0; c < 3; c++)
            {
                if (full[c]) continue;
                var cap = Cap(c);
                if (share + counts[c] < cap)
                {
                    var given = Math.Min(take, left);
                    counts[c] += given;
                    left -= given;
                }
                else
                {
                    // Taken off before the count is overwritten, since the difference needs the
                    // old count.
                    left -= Math.Max(0, cap - counts[c]);
                    counts[c] = Math.Max(counts[c], cap);
                    full[c] = true;
                }
            }
            // One or two left over end the sharing here. With 100 soldiers and ample capacities,
            // 33 each leaves 1, and the warrior gets 34.
            if (left == 1)
            {
                counts[0]++;
                break;
            }
            if (left == 2)
            {
                counts[0]++;
                counts[1]++;
                break;
            }
            if (left <= 0 || (full[0] && full[1] && full[2])) break;
            // The next round divides among the classes with room; the break above keeps this from
            // being zero.
            divisor = (full[0] ? 0 : 1) + (full[1] ? 0 : 1) + (full[2] ? 0 : 1);
        }
        for (var c = 0; c < 3; c++)
        {
            // Sliders start at their upper end; another class gains room only once one is lowered
            // or its hero dismissed.
            maxima[c] = counts[c];
            panel.SetSlider(c, counts[c], maxima[c]);
        }
        RefreshTroopTexts();
    }

    /// <summary>A slider moved: its class takes the value, and the other two may take no more than is left.</summary>
    public void OnTroopSliderChanged(int index)
    {
        if (index is >= 0 and < 3)
        {
            counts[index] = panel.SliderValue(index, maxima[index]);
            for (var c = 0; c < 3; c++)
            {
                if (c == index) continue;
                // With 100 soldiers, capacities 20, 50, 50 and counts 20, 40, 40, lowering the
                // archer to 30 lets the wizard go up to min(50, 100 - 50) = 50.
                maxima[c] = Math.Max(0, Math.Min(Cap(c), availableSoldier - Others(c)));
                counts[c] = Math.Min(counts[c], maxima[c]);
            }
            for (var c = 0; c < 3; c++) panel.SetSlider(c, counts[c], maxima[c]);
        }
        RefreshTroopTexts();
    }

    int Others(int c) => counts[0] + counts[1] + counts[2] - counts[c];

    public void IncreaseTroopSlider(int index)
    {
        if (counts[index] >= maxima[index]) return;
        // The slider is moved first because OnTroopSliderChanged reads the new count back from it.
        panel.SetSlider(index, counts[index] + 1, maxima[index]);
        OnTroopSliderChanged(index);
    }

    public void DecreaseTroopSlider(int index)
    {
        if (counts[index] <= 0) return;
        panel.SetSlider(index, counts[index] - 1, maxima[index]);
        OnTroopSliderChanged(index);
    }

    void RefreshTroopTexts()
    {
        for (var c = 0; c < 3; c++) panel.CountTexts[c].Text = counts[c].ToString(System.Globalization.CultureInfo.InvariantCulture);
        panel.TroopText.Text = $"Soldiers: {counts[0] + counts[1] + counts[2]}/{availableSoldier}";
        CalculateFood();
        CalculateWinProbability();
    }

    /// <summary>
    /// Also called by FoodChanged while the panel is open, so it must not depend on a slider having
    /// moved.
    /// </summary>
    public void CalculateFood()
    {
        neededFood = Expeditions.FoodPerSoldier * (counts[0] + counts[1] + counts[2]);
        panel.NeededFoodText.Text = GameManager.AmountToTextConverter(neededFood) + "/" + GameManager.AmountToTextConverter(gameManager.FoodAmount);
        panel.NeededFoodText.Color = gameManager.FoodAmount < neededFood ? Art.Theme.Short : null;
    }

    public void CalculateWinProbability()
    {
        if (targetType == Enums.WorldTiles.City)
        {
            panel.ProbabilityText.Text = UnknownChance;
            return;
        }
        // Widened to long before multiplying, so that large armies do not overflow an int.
        var power = ((long)meleeAttack * counts[0]) + ((long)archerAttack * counts[1]) + ((long)wizardAttack * counts[2]);
        var word = Expeditions.ChanceOf(power, targetDefence) switch
        {
            Expeditions.Chance.High => "<color=#73FF99>High</color>",
            Expeditions.Chance.Low => "<color=#FF4C2B>Low</color>",
            _ => "<color=#FFFF00>Medium</color>",
        };
        panel.ProbabilityText.Text = word + " probability of winning";
    }
}
