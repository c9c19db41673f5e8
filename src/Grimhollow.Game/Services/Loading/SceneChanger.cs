using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>Opens the dungeon tutorial's scene from a control, at once and without the loading overlay.</summary>
public sealed class SceneChanger(int tutorialScene) : Component
{
    public void LoadTutorialScene() => Game.LoadScene(tutorialScene);
}
