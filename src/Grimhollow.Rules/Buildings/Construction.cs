namespace Grimhollow.Rules.Buildings;

/// <summary>The price of cutting a construction short.</summary>
public static class Construction
{
    /// <summary>Diamonds that finish a construction with this many seconds left.</summary>
    public static int GetNeededDiamond(int seconds) => seconds / 9;
}
