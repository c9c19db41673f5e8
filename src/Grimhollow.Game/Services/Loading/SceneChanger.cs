using Grimhollow.Engine;

namespace Grimhollow.Services;

/// <summary>Opens the dungeon tutorial's scene from a control, at once and without the loading overlay.</summary>
public sealed class SceneChanger : Component
{
    /// <summary>The tutorial's scene; the restart scene stands in until the tutorial has one of its own.</summary>
    public const int TutorialScene = 2;

    public void LoadTutorialScene() => Game.LoadScene(TutorialScene);
}
