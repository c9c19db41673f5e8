using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Village.View;

// The touch camera steers the free view: the rig's focus and size, which the building views leave as they were.
public sealed partial class Village
{
    Camera IGestureView.Camera => Cam;

    Vector3 IGestureView.Focus
    {
        get => camAnimator.FreeFocus;
        set => camAnimator.FreeFocus = value;
    }

    float IGestureView.Size
    {
        get => camAnimator.FreeSize;
        set => camAnimator.FreeSize = value;
    }

    protected override void Step() => gestures.Step(Game.Input);

    // Where a point of the screen meets the ground, so that the ground follows the finger.
    Vector3 IGestureView.Ground(Vector2 point)
    {
        var ray = Cam.ScreenPointToRay(point);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
