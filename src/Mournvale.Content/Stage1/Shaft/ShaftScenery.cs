/*
 * Dresses the shaft in pictures and particles, placed by the constants that ShaftScene builds its
 * walls and chute from, so that the two stay aligned. Dress runs once for the whole level and
 * covers the backdrops, the drifting mail, the wall lamps, the roof and the chute. The public Add
 * methods are called for single hazards as ShaftScene places them. The trickle and the lane signal
 * are returned so that the hazard can use them as its warning.
 */
using static Mournvale.Content.ShaftScene;

namespace Mournvale.Content;

/// <summary>
/// The depths behind the shaft, the wreck on its roof, the chute at its foot, and the air that moves in it.
/// </summary>
internal static class ShaftScenery
{
    /// <summary>
    /// Must stay above Gusts, which reads it while the class initialises: static fields are set in
    /// the order they are written.
    /// </summary>
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/Shaft/shaft.svg");

    private static readonly SpriteSheet Night = ArrivalsHallScenery.Art;
    private static readonly Color Moonlight = Color.Hex("#b9c4ff");

    private static readonly ParticleStyle AirMailSettling = new(ArrivalsHallScenery.Props["envelope"])
    {
        Rate = 0.9f,
        Area = new(2 * Side - 1, Stage.Height + 2),
        Seconds = (6, 8),
        Speed = (0.4f, 0.7f),
        Direction = (240, 300),
        Scale = (0.5f, 0.8f),
        Angle = (0, 360),
        Spin = (-60, 60),
        Fade = (0.2f, 0.3f),
        Tint = Color.Hex("#b9a6d999"),
        IsPrewarmed = true,
    };

    /// <summary>
    /// The direction stays around 0, to the right, because AddWind mirrors the whole outlet for a
    /// fan that blows left. A gust covers between 5.5 and 9.1 units in its life, of a shaft that is
    /// 10 wide.
    /// </summary>
    private static readonly ParticleStyle Gusts = new(Art["gust"])
    {
        Rate = 16,
        Area = new(0.5f, 2.2f),
        Seconds = (1.1f, 1.3f),
        Speed = (5, 7),
        Direction = (-2, 2),
        Scale = (0.6f, 1.1f),
        Fade = (0.15f, 0.3f),
        Tint = Palette.Bone.WithAlpha(0.55f),
        IsLocal = true,
        IsPrewarmed = true,
    };

    private static readonly ParticleStyle Mortar = new(Atmosphere.Art["mote"])
    {
        Rate = 45,
        Area = new(0.6f, 5),
        Seconds = (0.4f, 0.6f),
        Speed = (4, 6),
        Direction = (270, 270),
        Scale = (0.5f, 1.1f),
        Tint = Palette.Paper.WithAlpha(0.8f),
    };

    public static void Dress(LevelBuilder level)
    {
        level.Backdrop(SortLayer.Far, 0, verticalDistance: 0.8f).Column(Art["galleries"], 0);
        level.Backdrop(SortLayer.Middle, 0, verticalDistance: 0.45f).Column(Art["arches"], 0);
        level.Backdrop(SortLayer.Near, 0).Column(Art["guide-rails"], 0);
        level.Weather(AirMailSettling, SortLayer.Near);
        level.Weather(Particles.Motes with
        {
            Area = new(2 * Side, 16),
            Rate = 6,
            Tint = Palette.Lamplight.WithAlpha(0.5f),
        });
        // Storeys 1 to 11 get a lamp 1.7 units above their floor line, on the same side as the
        // department in ShaftOffices. The right of the even storeys is left to the landings.
        for (int storey = 1; storey < 12; storey++)
            Bulkhead(level, storey % 2 == 0 ? -1 : 1, y: 1.7f - storey * Storey);
        TheRoof(level);
        TheChute(level);
    }

    /// <summary>A fan's bracket, and its wind: 1 blows to the right and -1 to the left.</summary>
    public static void AddWind(SceneObject fan, int way)
    {
        // Mirroring the outlet turns the bracket and carries the emitter from x 1 to -1 as well.
        // The way has to be 1 or -1, since 0 would squash it flat, so a fan must not stand at x 0.
        var outlet = fan.AddChild("Outlet").OnLayer(SortLayer.Scenery).Scaled(way, 1);
        outlet.AddSprite(Art["fan-bracket"]);
        outlet.AddAt(1, 0, new ParticleEmitter(Gusts));
    }

    /// <summary>The mortar that runs down ahead of something heavier, at a hero whose feet are at a height.</summary>
    public static SceneObject AddTrickle(LevelBuilder level, float x, float feet)
    {
        // The mortar's area is 5 high, so around this point it reaches from about 0.1 to 5.1 units
        // above his feet.
        var trickle = level.Root.AddChild("Trickle", x, feet + 2.6f);
        trickle.Add(new ParticleEmitter(Mortar));
        trickle.AddWarningSign(Vector2.Zero);
        return trickle;
    }

    /// <summary>A lane lit from end to end, with arrows for a car that is going up (1) or down (-1).</summary>
    public static SceneObject AddLaneSignal(LevelBuilder level, float lane, float feet, int way)
    {
        // The lit lane is 14 units high around this point, from 8 below his feet to 6 above them.
        var signal = level.Root.AddChild("Lane signal", lane, feet - 1).OnLayer(SortLayer.Scenery);
        signal.AddAt(0, 0, new SpriteView(Art["lane"]) { Area = new(-1.6f, -7, 1.6f, 7) }).Owner.Glimmers(0.6f, 0.5f);
        // The phase drops by 0.2 from each arrow to the next in the car's direction, so the light
        // runs the way that the car will go. Going up it is 2.4 at the bottom and 1.6 at the top,
        // and going down the reverse. The 2 keeps it positive.
        for (int i = -2; i <= 2; i++)
            signal.AddSprite(Art["arrow"], 0, 2.2f * i).Scaled(1, way).Glimmers(0.2f, 0.5f, 2 - 0.2f * i * way);
        signal.AddWarningSign(new(0, -1.1f));
        return signal;
    }

    private static void Bulkhead(LevelBuilder level, int side, float y)
    {
        // The mirror points the lamp into the shaft: on the right wall the glow's 0.3 lands at
        // 4.7.
        var lamp = level.Root.AddChild("Bulkhead", side * Side, y).OnLayer(SortLayer.Near).Scaled(-side, 1);
        // Dividing the depth by 7 gives each lamp its own phase, so that they don't flicker
        // together. The first, at -3.1, gets about 0.44.
        lamp.AddGlow(0.3f, 0, 2.6f, Palette.Lamplight.WithAlpha(0.3f)).Glimmers(0.75f, 2.3f, -y / 7);
        lamp.AddSprite(Art["bulkhead"]);
    }

    private static void TheRoof(LevelBuilder level)
    {
        var roof = level.Root.AddChild("Roof").OnLayer(SortLayer.Scenery);
        roof.Add(new SpriteView(Night["sky"]) { Area = new(-2 * Side, -0.3f, 2 * Side, 6) });
        roof.AddGlow(2.6f, 2.9f, 2.4f, Palette.Lamplight.WithAlpha(0.5f));
        roof.AddSprite(Night["moon"], 2.6f, 2.9f);
        roof.AddSprite(Night["cloud"], 0.6f, 2.5f).Wanders(2, 50);
        // The tiles keep the sprite's own top. Scaled by 0.8, the 14 units to each side become
        // 11.2, still wider than the sky's 10.
        var town = Night["far-roofs"].Bounds with { Left = -14, Right = 14, Bottom = 0 };
        roof.AddChild("Town", 0, -0.3f).Scaled(0.8f).AddTiled(Night["far-roofs"], town);
        roof.AddTiled(Night["parapet"], Night["parapet"].Bounds with { Left = -12, Right = 12 });
        roof.AddSprite(Night["beam"], 0, -0.3f).Scaled(2.4f, 1.5f).Tinted(Moonlight.WithAlpha(0.7f));
        roof.AddSprite(Art["broken-roof"]);
        foreach (float x in new[] { 5.8f, 8.4f })
            roof.AddSprite(ArrivalsHallScenery.Props["chimney"], x, -0.2f).Turned(x < 6 ? 7 : 0);

        // The smoke and the helicopter share this parent, so they tilt and rock as one.
        var wreck = roof.AddChild("Wreck", -6.7f, 0.8f).Turned(-32).Sways(1.2f, 3);
        wreck.AddAt(-1, 0.9f, new ParticleEmitter(Particles.Smoke with { Rate = 5, IsPrewarmed = true }));
        wreck.AddSprite(ArrivalsHallScenery.Props["helicopter"]);
    }

    private static void TheChute(LevelBuilder level)
    {
        // The opening runs from -0.9 to 3.1, so its middle is at 1.1 and not in the middle of the
        // shaft.
        const float Middle = (ChuteLeft + ChuteRight) / 2;
        level.Prop(Art["chute"], Middle, Bottom);
        level.Root.AddGlow(Middle, Bottom - 0.6f, 3.4f, Palette.Lamplight.WithAlpha(0.55f)).OnLayer(SortLayer.Scenery)
            .Glimmers(0.7f, 1.6f);
        // The mouth is a separate sprite in the foreground, so that the hero drops behind it. Its
        // lettering goes down to 2.72 below Bottom, inside the level's lower bound at 3.2.
        var mouth = level.Root.AddSprite(Art["chute-mouth"], Middle, Bottom).OnLayer(SortLayer.Foreground);
        mouth.AddTitle("Sorting", 0, -2.2f, 0.62f);
        mouth.AddProse("<i>Do not bend</i>", 0, -2.72f, 0.34f);
    }
}
