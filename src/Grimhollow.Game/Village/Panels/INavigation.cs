namespace Grimhollow.Village.Panels;

/// <summary>The village view's moves to a building that a panel's go buttons ask for.</summary>
public interface INavigation
{
    void GoHeadButton();

    void GoWood();

    void GoStone();

    void GoIron();
}
