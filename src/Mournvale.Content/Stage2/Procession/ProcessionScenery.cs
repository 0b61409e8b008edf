using static Mournvale.Content.ProcessionScene;

namespace Mournvale.Content;

/// <summary>
/// The desert at sunset behind the pyramid, the mourners' road, the gateway, and the avenue of statues of everyone he
/// meant to visit, each with its lamp and its plaque; and the song's caption.
/// </summary>
internal static class ProcessionScenery
{
    /// <summary>Units of road past the avenue's end, so that no edge of it shows in the widest view.</summary>
    public const float Beyond = 36;

    private const float Grandfather = 246, Zovada = 274, Friend = 302, Neighbour = 330, Aunt = 358, Colleague = 386;

    /// <summary>The statues by which he stops and turns, if the player lets him.</summary>
    public static readonly float[] StatuesToTurnTo = [Grandfather, Zovada];

    private const float WideSky = Level2f.AvenueZoom / (Stage.Height / 2); // the view's widest, over the usual
    private const float PlaqueOut = 5.6f, PlaqueHeight = 1.2f; // units from a statue to its plaque, and up
    private const float StakeSpread = 0.8f; // units from the middle of a plaque to each of its stakes
    private const float LampOut = 7.4f; // units from a statue to its lamp, on the far side from the plaque
    private const float LampHeight = 3.9f; // units up a lamp to its light
    private const float PennantHeight = 3; // units up a lamp to where its pennant is tied
    private const float StatueSize = 2.2f; // times the size of the sheet's statues, so that they tower over him
    private const float MouseOut = 3.4f; // units from a statue to a mouse that lives by its plinth
    private const float ReedsDepth = 2.2f; // units below the road, so that only their tips reach into the view
    private const float DoorwayX = -8;
    private const float DoorBeforeEnd = 6; // units: the door that the avenue leads to, just past the way out of the level

    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/Procession/avenue.svg");

    private static readonly SignStyle Plaques = new(Art["plaque"], Palette.Paper)
    {
        SmallPrint = Palette.Paper.WithAlpha(0.85f),
        HeadingSize = 0.42f,
        Height = 1.2f,
    };

    private static readonly Color Dusk = Color.Hex("#f0b070");

    public static void Dress(LevelBuilder level)
    {
        TheSky(level);
        TheDistance(level);
        TheRoad(level);
        TheStatues(level);
        level.Weather(Particles.Motes with { Rate = 8, Tint = Dusk.WithAlpha(0.5f) });

        var reeds = level.Backdrop(SortLayer.Foreground, -0.25f, verticalDistance: 0);
        foreach (float x in new[] { -4f, 58, 132, 214 })
            reeds.Put(Art["reeds"], x, -ReedsDepth).Sways(2, 4.8f, x / 13);
    }


    private static void TheSky(LevelBuilder level)
    {
        var sky = level.Sky(Art["sky"]).Scaled(WideSky);
        sky.AddGlow(3.2f, -0.6f, 4.2f, Palette.Lamplight.WithAlpha(0.5f)).Pulses(0.04f, 7);
        sky.AddSprite(Art["sun"], 3.2f, -0.6f);
        sky.AddSprite(Art["cloud"], -6, 2.8f).Wanders(1.5f, 70);
        sky.AddSprite(Art["cloud"], 6.5f, 3.6f).Scaled(-0.7f, 0.7f).Wanders(2, 60, 0.4f);
    }

    private static void TheDistance(LevelBuilder level)
    {
        level.Backdrop(SortLayer.Far, 0.9f, verticalDistance: 0.97f).Put(Art["pyramid"], -14, 0.4f).Scaled(1.2f);
        level.Backdrop(SortLayer.Far, 0.85f, verticalDistance: 0.9f).Row(Art["far-dunes"], 0.2f);
        level.Backdrop(SortLayer.Middle, 0.6f, verticalDistance: 0.7f).Row(Art["near-dunes"], -0.6f);
        level.Backdrop(SortLayer.Middle, 0.45f, verticalDistance: 0.55f).Row(Art["far-avenue"], -0.4f, order: 1);
    }

    /// <summary>The pyramid's back door behind him, and the gateway that the censers hang in.</summary>
    private static void TheRoad(LevelBuilder level)
    {
        level.Prop(Art["doorway"], DoorwayX, 0, order: -2);
        level.Prop(Art["arch"], 190, 0, order: -1);
        Plaque(level, 4, 0, "The way out", "Visitors will kindly not linger");
        SandMole.Template.Place(level.Root, 58, 0);
        Plaque(level, 180, 0, "The avenue", "Of those he meant to visit");
    }

    /// <summary>Each in a pose of its own, and at the end the door of the room where the visit is closed.</summary>
    private static void TheStatues(LevelBuilder level)
    {
        Statue(level, "statue-grandfather", Grandfather, "Grandfather", "Sundays, two till four. Tea at three.");
        Statue(level, "statue-zovada", Zovada, "Zovada, aged seven", "Drew this for him. Still waiting.");
        Statue(level, "statue-friend", Friend, "Tomas, from school", "Kept a ball for him in the shed");
        Statue(level, "statue-neighbour", Neighbour, "Mrs Hallam, next door", "Watered his plants. Twice.");
        Statue(level, "statue-aunt", Aunt, "Aunt Ilse", "Knitted him a scarf. Then another.");
        Statue(level, "statue-colleague", Colleague, "Benno, accounts", "Said they should fly a kite one day");
        DesertMouse.Template.Place(level.Root, Grandfather + MouseOut, Terrace);
        DesertMouse.Template.Place(level.Root, Aunt - MouseOut, Terrace);
        level.Prop(Art["doorway"], AvenueEnd - DoorBeforeEnd, Terrace, order: -2);
        Plaque(level, AvenueEnd - DoorBeforeEnd - PlaqueOut, Terrace, "The Sunday Room", "Please wipe your feet");
    }

    private static void Statue(LevelBuilder level, string art, float x, string name, string note)
    {
        level.Prop(Art[art], x, Terrace, order: -2).Scaled(StatueSize);
        Plaque(level, x + PlaqueOut, Terrace, name, note);
        var lamp = level.Prop(Art["lamp"], x - LampOut, Terrace, order: -1);
        lamp.AddGlow(0, LampHeight, 2.2f, Palette.Lamplight.WithAlpha(0.5f), order: -1).Glimmers(0.75f, 1.1f, x / 7);
        lamp.AddSprite(Art["pennant"], 0, PennantHeight, order: 1).Sways(9, 2.4f, x / 5);
    }

    private static void Plaque(LevelBuilder level, float x, float ground, string heading, string smallPrint)
    {
        level.Prop(Art["stake"], x - StakeSpread, ground, order: -1);
        level.Prop(Art["stake"], x + StakeSpread, ground, order: -1);
        level.Sign(Plaques, (x, ground + PlaqueHeight), heading, smallPrint).Wanders(0.02f, 5, x / 9);
    }
}
