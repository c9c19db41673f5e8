using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Village.Resources;

/// <summary>
/// The food counter of the village's top bar, which opens the details of the six stocks, and those details:
/// each stock against its capacity, written again whenever the hub reports a change.
/// </summary>
public sealed class ResourcePanel : Component
{
    // A counter that is itself the button: no face of its own, a soft light while hovered or pressed.
    static readonly ButtonLook CounterLook = Theme.Looks.Button with
    {
        Normal = new FlatSkin(SKColors.Transparent),
        Hover = new FlatSkin(new SKColor(0xFF, 0xF0, 0xD0, 0x22), 100),
        Pressed = new FlatSkin(new SKColor(0, 0, 0, 0x30), 100),
        Disabled = new FlatSkin(SKColors.Transparent),
        Height = 60,
        Padding = 0,
    };

    readonly UISafeArea bar = new() { Name = "Resource Bar" };

    public ResourcePanel(GameManager gameManager)
    {
        this.gameManager = gameManager;
        OpenButton = new Button("", CounterLook, OpenPanel) { Name = "Open Resources", Anchor = Anchor.Stretch };
    }

    readonly GameManager gameManager;

    /// <summary>The bar that holds the food counter.</summary>
    public Widget Bar => bar;

    /// <summary>The top bar's food counter.</summary>
    public Label NavigationFoodText { get; } = new("0", Theme.Figure) { PlainText = true, Name = "Food" };

    public ResourceDetails Details { get; } = ResourceDetails.Make();

    /// <summary>The food counter as a button: it opens the details.</summary>
    public Button OpenButton { get; }

    /// <summary>Where the food counter stands now, in interface units: where reward icons fly; none while it is hidden.</summary>
    public Vector2? FoodCounterPoint() => NavigationFoodText.IsShown ? NavigationFoodText.Bounds.Center : null;

    protected override void OnCreate()
    {
        bar.Add(new Stack
        {
            Anchor = Anchor.TopRight,
            Margin = 20,
            // Under the gold, clear of the settings button.
            Offset = new Vector2(-90, -90),
            Size = new Vector2(230, 60),
            Children =
            {
                Pieces.Counter(Icons.Food, NavigationFoodText, 230),
                OpenButton,
            },
        });
        Game.Interface.Add(bar, InterfaceLayers.Hud);
        Game.Interface.Add(Details, InterfaceLayers.Panels);
        // From creation, not the first frame: a state applied in between would leave the counter at 0.
        gameManager.OnAmountChanged += UpdateUI;
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        gameManager.OnAmountChanged -= UpdateUI;
        Game.Interface.Remove(bar);
        Game.Interface.Remove(Details);
    }

    public void OpenPanel()
    {
        SoundVillage.Instance?.ClickUI();
        Details.Visible = true;
        UpdateUI();
    }

    /// <summary>Writes the food counter, and the details while they are open.</summary>
    public void UpdateUI()
    {
        NavigationFoodText.Text = GameManager.AmountToTextConverter(gameManager.FoodAmount);
        if (!Details.Visible) return;
        Details.Set(0, gameManager.WoodAmount, gameManager.WoodCapacity);
        Details.Set(1, gameManager.StoneAmount, gameManager.StoneCapacity);
        Details.Set(2, gameManager.IronAmount, gameManager.IronCapacity);
        Details.Set(3, gameManager.FoodAmount, gameManager.FoodCapacity);
        Details.Set(4, gameManager.WheatAmount, gameManager.WheatCapacity);
        Details.Set(5, gameManager.MeatAmount, gameManager.MeatCapacity);
    }
}
