using Grimhollow.Engine;

namespace Grimhollow.Workbench;

/// <summary>A picture the workbench takes through the real renderer: a scene and how to set it up.</summary>
sealed record Shot(string Name, Func<SceneBuilder> Scene)
{
    /// <summary>Runs once the scene is loaded: opens a panel, moves the camera.</summary>
    public Action<Game>? Setup { get; init; }

    /// <summary>Frames run before the picture, so that the scene has settled.</summary>
    public int WarmFrames { get; init; } = 30;

    /// <summary>The name the bench measures this shot's scene under (<c>village</c> gives <c>village_frame_ms</c>); none for shots it skips.</summary>
    public string? Bench { get; init; }
}
