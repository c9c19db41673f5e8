using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>Opens the dungeon tutorial's scene from a control, at once and without the loading overlay.</summary>
public sealed class SceneChanger : Component
{
    /// <summary>The dungeon tutorial's own scene.</summary>
    public const int TutorialScene = 4;

    public void LoadTutorialScene() => Game.LoadScene(TutorialScene);
}
