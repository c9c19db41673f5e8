using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;

namespace Grimhollow.Heroes;

/// <summary>The parts every hero's template shares: its body, the aim and follow arrows on the ground, stars, dust and its bar.</summary>
public static class HeroParts
{
    static readonly Material Marks = new("Hero marks", Blend.Transparent) { Unlit = true, CastsShadows = false, DoubleSided = true };
    static readonly Mesh AimMesh = Arrow("Aim arrow", 4.5f, 0.55f, Paint.Hex("F4E6C0"));
    static readonly Mesh FollowMesh = Arrow("Follow arrow", 2.2f, 0.7f, Paint.Hex("F2C14E").Glowing(0.6f));

    /// <summary>
    /// How far a hero's centre keeps from a wall: as wide as its figure across the shoulders and shield, so that a
    /// hero against a wall stands beside it rather than half inside it.
    /// </summary>
    public const float BodyRadius = 0.9f;

    /// <summary>A hero's collider: a capsule about as tall and as wide as the figure, on the hero's layer.</summary>
    public static CharacterController Body(SceneObject hero) =>
        hero.Add(new CharacterController { Radius = BodyRadius, Height = 3.6f, Center = new Vector3(0, 1.8f, 0) });

    public static SceneObject AimArrow(SceneObject hero)
    {
        var aim = hero.AddChild("Direction Shower", new Vector3(0, 0.08f, 0));
        aim.Add(new MeshRenderer(AimMesh, Marks) { CastsShadows = false });
        aim.ActiveSelf = false;
        return aim;
    }

    public static FollowArrow FollowArrow(SceneObject hero)
    {
        var arrow = hero.AddChild("Follow Arrow", new Vector3(0, 0.1f, 0));
        arrow.Add(new MeshRenderer(FollowMesh, Marks) { CastsShadows = false });
        arrow.ActiveSelf = false;
        return arrow.Add(new FollowArrow());
    }

    /// <summary>A flat arrow pointing along +z from just in front of the feet.</summary>
    static Mesh Arrow(string name, float length, float width, Paint paint) => MeshBuilder.Build(name, b =>
    {
        var start = 1.2f;
        var neck = start + (length * 0.7f);
        b.Face(new Vector3(-width * 0.5f, 0, start), new Vector3(-width * 0.5f, 0, neck), new Vector3(width * 0.5f, 0, neck),
            new Vector3(width * 0.5f, 0, start), paint, Vector3.UnitY);
        b.Face(new Vector3(-width * 1.3f, 0, neck), new Vector3(0, 0, start + length), new Vector3(width * 1.3f, 0, neck), paint, Vector3.UnitY);
    });
}
