/*
 * Builds the scenes behind the dungeon kit's pictures. Each entry of All makes a new Stage, which
 * lights the scene for its theme, sets the camera and hands a fresh DungeonKit and a root object
 * to one of four layouts: Pieces, Props, Effects or Room. Anything that moves is timed backwards
 * from ShotTime: an At component starts it at ShotTime minus the age it should show, so one
 * picture holds several moments side by side. ShotTime therefore has to agree with the frame on
 * which the picture is taken, or those ages are wrong. Throughout, +z runs away from the camera,
 * so larger z lies higher in the picture.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Workbench;

/// <summary>
/// Sheets of the dungeon kit in the crypt's own light, seen from above at the game's angle: every piece,
/// the props and traps in each state, frames of each combat effect, and a dressed room that the bench measures,
/// then that room and every piece again in each theme's own stone and light.
/// </summary>
static class DungeonKitSheets
{
    // The shot is taken this long after the scene starts, so staggered copies show their ages.
    const float ShotTime = 30 * ShotGame.FrameTime;

    /// <summary>
    /// The names need care: plain "dungeon-kit" lays out Pieces, but "dungeon-kit-" with a theme's
    /// slug lays out Room, and the themed Pieces are under "dungeon-kit-pieces-". The "near" shots
    /// reuse a layout with the focus moved and the distance roughly halved, such as 34 against 66
    /// for Room, so a change to a layout shows in its near picture too.
    /// </summary>
    public static readonly Shot[] All =
    [
        new("dungeon-kit", () => new Stage(new Vector3(0, 0, 1), 76, Pieces)),
        new("dungeon-props", () => new Stage(new Vector3(0, 0, -1), 62, Props)),
        new("dungeon-effects", () => new Stage(new Vector3(2, 0, -2), 68, Effects)),
        new("dungeon-room", () => new Stage(new Vector3(0, 0, 2), 66, Room)) { Bench = "dungeon_room" },
        new("dungeon-room-near", () => new Stage(new Vector3(-6, 0, -4), 34, Room)),
        .. DungeonThemes.All.Select(theme => new Shot("dungeon-kit-" + Slug(theme.Name), () => new Stage(new Vector3(0, 0, 2), 66, Room) { Theme = theme })),
        .. DungeonThemes.All.Select(theme => new Shot("dungeon-kit-pieces-" + Slug(theme.Name), () => new Stage(new Vector3(0, 0, 1), 76, Pieces) { Theme = theme })),
        .. DungeonThemes.All.Select(theme => new Shot("dungeon-kit-near-" + Slug(theme.Name), () => new Stage(new Vector3(-6, 0, 14), 36, Pieces) { Theme = theme })),
    ];

    /// <summary>A theme's name as it goes into a shot's name.</summary>
    public static string Slug(string name) => name.ToLowerInvariant().Replace("'", "").Replace(' ', '-');

    /// <summary>
    /// Thirteen pieces stand in a grid, with doors, wall lights and hangings placed by hand around
    /// them. Whoever moves the grid has to check these fixed positions as well.
    /// </summary>
    static void Pieces(DungeonKit kit, SceneObject root)
    {
        // The rectangle is a low corner and a size, so the floor covers x from -34 to 34 and z
        // from -26 to 32, two units past the wall at z = 30.
        kit.Floor(root, new Rect(-34, -26, 68, 58));
        kit.Wall(root, new Vector3(-34, 0, 30), new Vector3(34, 0, 30));
        DungeonPiece[] pieces =
        [
            DungeonPiece.Pillar, DungeonPiece.Arch, DungeonPiece.Cover, DungeonPiece.Rubble, DungeonPiece.Bones, DungeonPiece.Coffin,
            DungeonPiece.Urn, DungeonPiece.StartMarker, DungeonPiece.BuffGiver, DungeonPiece.Dais, DungeonPiece.SpikeTrap,
            DungeonPiece.Barrel, DungeonPiece.Crate,
        ];
        // Five to a row, 12 units apart, with rows going towards the camera. Piece 7, the start
        // marker, has column 2 and row 1, which gives x = 0 and z = 7. The last piece, 12, lands
        // at x = 0 and z = -5, and a fourteenth would fall at x = 12, almost where the strewn
        // dressing lies below.
        for (var i = 0; i < pieces.Length; i++)
        {
            var at = new Vector3(-24 + ((i % 5) * 12), 0, 19 - ((i / 5) * 12));
            // Pieces with a builder of their own on the kit go through it, and the rest fall to
            // Dressing. The barrel and the crate are plain dressing here, while Props builds them
            // through Barrel and GoldCrate, which give the working parts it animates.
            switch (pieces[i])
            {
                case DungeonPiece.Pillar: kit.Pillar(root, at); break;
                case DungeonPiece.StartMarker: kit.StartMarker(root, at); break;
                case DungeonPiece.BuffGiver: kit.BuffGiver(root, at); break;
                // The dais is the last in its row, and the shift takes it from x = 24 to 26,
                // farther from the buff giver at x = 12.
                case DungeonPiece.Dais: kit.Dais(root, at + new Vector3(2, 0, 0)); break;
                case DungeonPiece.SpikeTrap: kit.SpikeTrap(root, at); break;
                default: kit.Dressing(root, pieces[i], at); break;
            }
        }
        kit.Door(root, new Vector3(-14, 0, -14), 0);
        kit.Wall(root, new Vector3(-30, 0, -14), new Vector3(-19.4f, 0, -14));
        kit.Corner(root, new Vector3(-31, 0, -14));
        var open = kit.Door(root, new Vector3(8, 0, -14), 0);
        // Opened almost at once rather than counted back from ShotTime, so the swing has nearly
        // the whole run-up to play and this door can be compared with the shut one on the left.
        open.Add(new At(0.05f, () => open.Require<Puppeteer>().SetBool(DoorClips.Open, true)));
        kit.Torch(root, new Vector3(-20, 0, 29), 180);
        kit.Torch(root, new Vector3(4, 0, 29), 180);
        kit.Torch(root, new Vector3(26, 0, 29), 180);
        kit.Dressing(root, DungeonPiece.Banner, new Vector3(-8, 0, 29), 180);
        // Hung and Strewn come from the theme, so these two spots hold whatever dressing the theme
        // names, and the themed sheets can differ here in more than stone and light.
        kit.Dressing(root, kit.Theme.Hung, new Vector3(15, 0, 29), 180);
        kit.Dressing(root, kit.Theme.Strewn, new Vector3(12, 0, -4));
        Hero(root, new Vector3(22, 0, -12), 200);
    }

    /// <summary>
    /// Each row is one kind of prop, further along in its action from left to right: barrels at the
    /// back, crates in the middle, traps in front. The copies share one clock, so the difference
    /// comes from when each is started.
    /// </summary>
    static void Props(DungeonKit kit, SceneObject root)
    {
        kit.Floor(root, new Rect(-30, -20, 60, 44));
        kit.Wall(root, new Vector3(-30, 0, 22), new Vector3(30, 0, 22));
        kit.Torch(root, new Vector3(-12, 0, 21), 180);
        kit.Torch(root, new Vector3(12, 0, 21), 180);
        // Barrels: whole, smoking after a hit, its fuse burning with the blast marker, and the blast itself.
        kit.Barrel(root, new Vector3(-20, 0, 12), () => { });
        // The smoke is switched on while the scene is built, not by a timer, so it has been
        // running for the whole of ShotTime when the picture is taken.
        var smoking = kit.Barrel(root, new Vector3(-8, 0, 12), () => { });
        smoking.Smoke.ActiveSelf = true;
        var fusing = kit.Barrel(root, new Vector3(8, 0, 8), () => { });
        fusing.Smoke.ActiveSelf = true;
        // The marker and the fuse animation are started in the same action, 0.7 seconds before the
        // picture, so the two stay in step with each other.
        fusing.Object.Add(new At(ShotTime - 0.7f, () =>
        {
            fusing.DamageCircle.Object.ActiveSelf = true;
            fusing.Animator.SetBool(PropClips.Play, true);
        }));
        var blast = root.AddChild("Blast", new Vector3(22, 0, 10));
        Later(blast, BarrelBlast.Create(blast, 5).Object, 0.12f);
        // Crates whole, bursting and broken.
        kit.GoldCrate(root, new Vector3(-20, 0, -4), 20);
        var bursting = kit.GoldCrate(root, new Vector3(-8, 0, -4), 20);
        // The same break at two ages: this crate is caught 0.18 seconds in, with its pieces still
        // flying, and the next at 0.45 seconds.
        Break(bursting, 0.18f);
        var broken = kit.GoldCrate(root, new Vector3(4, 0, -4), 20);
        Break(broken, 0.45f);
        // Traps ready, rattling, striking.
        kit.SpikeTrap(root, new Vector3(-16, 0, -14));
        var rattling = kit.SpikeTrap(root, new Vector3(-4, 0, -14));
        // Both traps play the same animation, and only the start differs: 0.1 seconds before the
        // picture shows the rattle, 0.36 seconds the strike.
        rattling.Add(new At(ShotTime - 0.1f, () => rattling.Require<Puppeteer>().SetBool(PropClips.Play, true)));
        var striking = kit.SpikeTrap(root, new Vector3(8, 0, -14));
        striking.Add(new At(ShotTime - 0.36f, () => striking.Require<Puppeteer>().SetBool(PropClips.Play, true)));
        Hero(root, new Vector3(20, 0, -12), 220);
    }

    /// <summary>
    /// Hides the whole crate's mesh and starts the break animation in one step, so that the intact
    /// crate does not stand among its own pieces. A larger age starts the break earlier and shows
    /// it further on.
    /// </summary>
    static void Break(CrateProp crate, float age) => crate.Object.Add(new At(ShotTime - age, () =>
    {
        crate.Mesh.Enabled = false;
        crate.Animator.SetBool(PropClips.Play, true);
    }));

    /// <summary>
    /// The left side is a table, one effect to a row and one age to a column. The right side holds
    /// things that last or travel, each with its own place and timing.
    /// </summary>
    static void Effects(DungeonKit kit, SceneObject root)
    {
        kit.Floor(root, new Rect(-34, -24, 68, 50));
        float[] ages = [0.04f, 0.12f, 0.25f, 0.45f];
        // Each effect is a function of its holder, because the loop below needs a separate copy
        // for each age.
        var rows = new (string Name, Func<SceneObject, SceneObject> Make)[]
        {
            ("hit", at => HitEffects.Spark(at).Object),
            ("slam", at => MoveEffects.Shockwave(at, 5, Palette.Gold).Object),
            ("spawn", at => SpawnEffect.Create(at).Object),
            ("death", at => HitEffects.DeathPuff(at).Object),
            ("burst", at => HitEffects.Burst(at, Palette.Fire).Object),
        };
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < ages.Length; c++)
            {
                // Columns stand at x = -27, -17, -7 and 3, and rows run from z = 18 down to -18 in
                // steps of 9. Rows 0 and 4, the hit and the burst, are lifted to 1.5, while the
                // others start on the floor. These heights go by row number, so reordering the
                // rows means changing the test too.
                var holder = root.AddChild(rows[r].Name, new Vector3(-27 + (c * 10), r == 0 || r == 4 ? 1.5f : 0, 18 - (r * 9)));
                Later(holder, rows[r].Make(holder), ages[c]);
            }
        }
        // The last column: what stays while it lasts.
        var trail = root.AddChild("Trail", new Vector3(14, 1.6f, 18));
        var sword = trail.Add(new SwordTrail(Palette.Plaster) { From = -100, To = 100 });
        trail.Add(new At(ShotTime - 0.12f, sword.Play));
        Hero(root, new Vector3(14, 0, 17), 180);
        var bolt = root.AddChild("Bolt", new Vector3(34, 2, 10));
        bolt.LocalRotation = Rotations.Yaw(90);
        BoltEffects.Bolt(bolt, Palette.Fire);
        // Starts on the floor's right edge and flies left at 14 units a second, so it has covered
        // about 14 times ShotTime in the picture. A change to ShotTime moves it, and the same goes
        // for the spirit bolt, the dash and the whirl.
        bolt.Add(new Glide(new Vector3(-14, 0, 0)));
        var spirit = root.AddChild("Spirit Bolt", new Vector3(34, 2, 5));
        spirit.LocalRotation = Rotations.Yaw(90);
        BoltEffects.Bolt(spirit, Palette.Spirit);
        spirit.Add(new Glide(new Vector3(-14, 0, 0)));
        var puddle = root.AddChild("Puddle", new Vector3(28, 0, -3));
        PoisonPuddle.Create(puddle, 3.5f);
        var dust = root.AddChild("Dash", new Vector3(-2, 0, -4));
        dust.Add(new Glide(new Vector3(40, 0, 0)));
        MoveEffects.DashDust(dust).Play();
        var strike = root.AddChild("Strike", new Vector3(14, 0, -10));
        AttackRing.Create(strike, 3);
        var fall = strike.AddChild("From above", new Vector3(0, 10, 0));
        // The strike falls from 10 units above the ring's centre and starts 0.38 seconds before
        // the picture, so that ring and strike are seen together.
        Later(fall, BoltEffects.FallingStrike(fall, Palette.Fire).Effect.Object, 0.38f);
        var ring = root.AddChild("Ring", new Vector3(24, 0, -10));
        AttackRing.Create(ring, 4, seconds: 1);
        var half = root.AddChild("Half", new Vector3(24, 0, -19));
        half.LocalRotation = Rotations.Yaw(200);
        var inside = AttackRing.Create(half, 4.5f, 180);
        // The material is swapped after the ring is made, so this half ring shows the inside look
        // next to the ring above it, which keeps the one it was created with.
        inside.Material = AttackRing.Inside;
        var whirl = root.AddChild("Whirl", new Vector3(14, 2.5f, -19));
        whirl.Add(new Glide(new Vector3(-30, 0, 0)));
        SwordWhirl.Create(whirl);
        // Five coins 0.8 apart, alternating between heights 0.5 and 1, each turned further than
        // the last so that the model is seen from several sides.
        for (var i = 0; i < 5; i++)
            CoinModel.Create(root.AddChild("Coins", new Vector3(2 + (i * 0.8f), 0.5f + (i % 2 * 0.5f), -21)), kit.Material).LocalRotation = Rotations.Euler(i * 20, i * 50, 0);
    }

    /// <summary>
    /// One dressed room, 50 units square and centred on the origin, shared by the plain, near and
    /// themed shots and by the bench. Adding or removing a piece here therefore changes what the
    /// bench measures.
    /// </summary>
    static void Room(DungeonKit kit, SceneObject root)
    {
        var room = root.AddChild("Room");
        const float W = 25;
        kit.Floor(room, new Rect(-W, -W, 2 * W, 2 * W));
        // A strip of floor beyond the doorway, 8 deep, so the open side of the north wall does not
        // look out on nothing.
        kit.Floor(room, new Rect(-(DungeonKit.DoorWidth / 2) - 1, W, DungeonKit.DoorWidth + 2, 8));
        // Clockwise seen from above, so the room lies on each wall's right.
        var door = DungeonKit.DoorWidth / 2 + 1.4f;
        kit.Wall(room, new Vector3(-W, 0, -W), new Vector3(-W, 0, W));
        kit.Wall(room, new Vector3(-W, 0, W), new Vector3(-door, 0, W));
        kit.Wall(room, new Vector3(door, 0, W), new Vector3(W, 0, W));
        kit.Wall(room, new Vector3(W, 0, W), new Vector3(W, 0, -W));
        // The south wall is the one between the camera and the room. It and its two corners pass a
        // figure of their own, 2.2 here and 2.6 for the corners, where the other walls take the
        // kit's default.
        kit.Wall(room, new Vector3(W, 0, -W), new Vector3(-W, 0, -W), 2.2f);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-W, 0, W), new(W, 0, W)]) kit.Corner(room, corner);
        kit.Corner(room, new Vector3(-W, 0, -W), 2.6f);
        kit.Corner(room, new Vector3(W, 0, -W), 2.6f);
        kit.Door(room, new Vector3(0, 0, W), 0);
        foreach (var x in (ReadOnlySpan<float>)[-12, 12])
        {
            kit.Pillar(room, new Vector3(x, 0, 10));
            kit.Pillar(room, new Vector3(x, 0, -8));
        }
        // Things on the walls stand one unit inside the wall line and are turned to face the room:
        // 180 on the north wall, 90 on the west, 270 on the east.
        kit.Torch(room, new Vector3(-10, 0, W - 1), 180);
        kit.Torch(room, new Vector3(10, 0, W - 1), 180);
        kit.Torch(room, new Vector3(-W + 1, 0, 4), 90);
        kit.Torch(room, new Vector3(W - 1, 0, 4), 270);
        kit.Torch(room, new Vector3(-W + 1, 0, -14), 90);
        kit.Torch(room, new Vector3(W - 1, 0, -14), 270);
        kit.Dressing(room, DungeonPiece.Banner, new Vector3(-17, 0, W - 1), 180);
        kit.Dressing(room, DungeonPiece.Banner, new Vector3(17, 0, W - 1), 180);
        kit.Dressing(room, DungeonPiece.Banner, new Vector3(-W + 1, 0, -5), 90);
        kit.Dressing(room, DungeonPiece.Banner, new Vector3(W - 1, 0, -5), 270);
        kit.Cover(room, new Vector3(-6, 0, -15), 10);
        kit.Cover(room, new Vector3(14, 0, 1), 80);
        kit.Dressing(room, DungeonPiece.Rubble, new Vector3(-21, 0, 20), 20);
        kit.Dressing(room, DungeonPiece.Bones, new Vector3(6, 0, -4), 40);
        kit.Dressing(room, DungeonPiece.Coffin, new Vector3(-20, 0, -2), 0);
        kit.Dressing(room, DungeonPiece.Urn, new Vector3(21, 0, 20), 0);
        kit.Dressing(room, DungeonPiece.Urn, new Vector3(-21, 0, -20), 60);
        kit.Dressing(room, DungeonPiece.Bones, new Vector3(19, 0, -19), 160);
        kit.StartMarker(room, new Vector3(0, 0, 18));
        kit.SpikeTrap(room, new Vector3(0, 0, 4));
        kit.Barrel(room, new Vector3(-18, 0, 12), () => { });
        kit.Barrel(room, new Vector3(-16, 0, 14.5f), () => { });
        kit.GoldCrate(root, new Vector3(18, 0, 14), 25);
        kit.GoldCrate(root, new Vector3(20.5f, 0, 11.5f), 60);
        // Merges what hangs under room, so it has to follow the last piece added there. The gold
        // crates, the hero and the danger ring hang from root instead and stay out of the merge.
        StaticBatch.Merge(room);
        Hero(root, new Vector3(-2, 0, -10), 20);
        var foe = root.AddChild("Danger", new Vector3(6, 0, -2));
        AttackRing.Create(foe, 4, seconds: 10);
    }

    /// <summary>
    /// A warrior standing idle, put into each layout to give the pieces a scale.
    /// </summary>
    static void Hero(SceneObject root, Vector3 at, float yaw)
    {
        var hero = root.AddChild("Hero", at);
        hero.LocalRotation = Rotations.Yaw(yaw);
        HeroModels.Warrior().Attach(hero, new Material("Hero"));
        hero.Add(new Puppeteer { new Act("Idle", HumanClips.Idle) { Tag = "Idle" } });
    }

    // Shows an effect that was made hidden <paramref name="age"/> seconds before the picture.
    static void Later(SceneObject holder, SceneObject effect, float age)
    {
        // The effect is built now but switched off, and the timer sits on the holder, which stays
        // on. Its age in the picture thus counts from the moment it is switched on, not from when
        // it was made.
        effect.ActiveSelf = false;
        holder.Add(new At(ShotTime - age, () => effect.ActiveSelf = true));
    }

    /// <summary>A theme's light, a camera looking down at the game's angle, and the pieces a sheet lays out.</summary>
    sealed class Stage(Vector3 focus, float distance, Action<DungeonKit, SceneObject> place) : SceneBuilder
    {
        /// <summary>
        /// The five plain sheets leave this at the crypt. Themed shots set it when the Stage is
        /// made, before Build reads it for both the light and the kit.
        /// </summary>
        public DungeonTheme Theme { get; init; } = DungeonThemes.Crypt;

        public override string Name => "Dungeon sheet";

        public override IEnumerable<object?> Build(Scene scene)
        {
            Theme.Illuminate(scene);
            var camera = scene.Add("Camera");
            // The direction has 1.15 up for 1 back, a downward view of about 49 degrees whatever
            // the distance. At distance 66 the eye is about 50 units above the focus and 43 behind
            // it.
            var eye = focus + (Vector3.Normalize(new Vector3(0, 1.15f, -1)) * distance);
            camera.LocalPosition = eye;
            camera.LocalRotation = Rotations.Look(focus - eye);
            camera.Add(new Camera { FieldOfView = 34, Near = 2, Far = 300 });
            place(new DungeonKit(Theme), scene.Add("Sheet"));
            yield break;
        }
    }

    /// <summary>Runs an action once, at a time after the scene starts.</summary>
    sealed class At(float seconds, Action action) : Component
    {
        bool done;

        protected override void Step()
        {
            // Fires on the first step at or after its time. A time that is already past, or
            // negative, fires on the first step of all, so an effect can never look older than the
            // scene itself.
            if (done || Time.Now < seconds) return;
            // Set before the call, so that an action that throws is not run again on the next
            // step.
            done = true;
            action();
        }
    }

    /// <summary>Moves its object steadily, so trails and wakes show behind it.</summary>
    sealed class Glide(Vector3 velocity) : Component
    {
        protected override void Step() => Object.LocalPosition += velocity * Time.Delta;
    }
}
