/*
 * Runs a GestureReader against a small camera component and checks how it holds the view within
 * its bounds. GroundView gives the reader a focus and a size to steer, and hands it the game's
 * input every step, so even frames without touches apply the bounds.
 */
using System.Numerics;

namespace Grimhollow.Engine.Tests.Cameras;

public class GestureReaderTests
{
    // An orthographic camera at 45 degrees over a square of ground ten units a side, steered by its own touches.
    sealed class GroundView : Component, IGestureView
    {
        static readonly Vector3 Offset = new(0, 30, -30);
        GestureReader reader = null!;

        public Camera Camera { get; private set; } = null!;

        /// <summary>
        /// The ground point at the centre of the view. The camera sits 30 up and 30 back from it,
        /// looking along the reverse of that offset.
        /// </summary>
        public Vector3 Focus
        {
            get => Object.Position - Offset;
            set => Object.Position = value + Offset;
        }

        public float Size
        {
            get => Camera.OrthographicSize;
            set => Camera.OrthographicSize = value;
        }

        protected internal override void OnCreate()
        {
            Object.LocalRotation = Rotations.Look(-Offset);
            Camera = Object.Require<Camera>();
            reader = new GestureReader(this) { ZoomSpeed = 0.02f, ZoomRate = 5, MinZoom = 2, MaxZoom = 12, MinBounds = Vector2.Zero, MaxBounds = new Vector2(10, 10) };
        }

        protected internal override void Step() => reader.Step(Game.Input);

        /// <summary>
        /// Follows the ray to height zero, so the ray must not run level with the ground.
        /// </summary>
        public Vector3 Ground(Vector2 point)
        {
            var ray = Camera.ScreenPointToRay(point);
            return ray.At(-ray.Origin.Y / ray.Direction.Y);
        }
    }

    [Fact]
    public void A_view_wider_than_its_bounds_sits_at_their_lower_edge_frame_after_frame()
    {
        GroundView view = null!;
        // Sixteen units high and wider still, over ground ten across, looking from its upper corner.
        var test = new TestGame(scene =>
        {
            var eye = scene.Add("view");
            eye.Add(new Camera { Orthographic = true, OrthographicSize = 8 });
            view = eye.Add(new GroundView());
        });
        view.Focus = new Vector3(9, 0, 9);
        for (var i = 0; i < 3; i++)
        {
            test.Frames(1);
            // Half the view's width and height, measured from the lower bounds at 0. Repeating the
            // check catches a clamp that swings between the two edges.
            Assert.Equal(8 * view.Camera.Aspect, view.Focus.X, 3);
            Assert.Equal(8, view.Focus.Z, 3);
        }
    }
}
