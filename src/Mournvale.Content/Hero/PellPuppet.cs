namespace Mournvale.Content;

/// <summary>
/// Builds Pell's cut-out figure, facing right, with its origin at his middle and his soles 0.75 below it.
/// </summary>
/// <remarks>Props are hung on the parts "FrontHand" and "BackHand"; <see cref="PellPose"/> moves the rest.</remarks>
public static class PellPuppet
{
    /// <summary>Units below the origin: the bottom of his box.</summary>
    public const float SoleDepth = HeroFeel.Height / 2;

    private const int ScarfLinks = 5;

    public static readonly SpriteSheet Art = Assets.Sheet("Hero/pell.svg");

    private static readonly AnimationClip Blink = new AnimationClip(7, loops: true).ScaleY("",
        (2.2f, 1), (2.27f, 0.1f), (2.38f, 1), (5.6f, 1), (5.67f, 0.1f), (5.77f, 1), (5.85f, 0.1f), (5.96f, 1));

    private enum Depth { BackArm, ScarfEdge, Scarf, BackLeg, FrontLeg, Coat, Collar, Head, Prop, FrontArm }

    /// <summary>Adds a Pell who plays one of the <see cref="PellClips"/>, or any clip made of poses.</summary>
    public static SceneObject AddPell(this SceneObject parent, float x, float y, AnimationClip clip) =>
        parent.AddPell(x, y, new AnimationGraph().State("Only", clip));

    /// <summary>Adds a Pell whose <see cref="Animator"/>, on the returned object, plays a graph.</summary>
    public static SceneObject AddPell(this SceneObject parent, float x, float y, AnimationGraph graph)
    {
        // He is put together apart from the scene, so that no hook meets half of him.
        var pell = new SceneObject("Pell") { LocalPosition = new(x, y), GroupOrder = 0 };
        var hips = pell.AddChild("Soles", 0, -SoleDepth).AddChild("Middle", 0, SoleDepth).AddChild("Hips", 0, -0.39f);
        AddLeg(hips, "Back", -0.08f, Depth.BackLeg);
        AddLeg(hips, "Front", 0.07f, Depth.FrontLeg);

        var torso = AddPart(hips, "Torso", "coat", 0, 0, Depth.Coat);
        AddArm(torso, "Back", 0.14f, Depth.BackArm);
        AddPart(AddArm(torso, "Front", -0.08f, Depth.FrontArm), "Letter", "letter", 0, 0, Depth.Prop).Turned(-76).Hidden();
        AddPart(torso, "Collar", "collar", 0, 0.44f, Depth.Collar);
        DressHead(AddPart(torso, "Head", "head", 0, 0.48f, Depth.Head));

        pell.Add(new Animator(graph));
        pell.Add(new ScarfFlow { Links = AddScarf(torso), Wind = pell.AddChild("Wind") });
        pell.SetParent(parent);
        return pell;
    }

    /// <summary>Adds a Pell of another size, with his soles on the ground.</summary>
    public static SceneObject StandPell(this SceneObject parent, float x, float ground, float scale, AnimationClip clip) =>
        parent.AddPell(x, ground + SoleDepth * scale, clip).Scaled(scale);

    /// <summary>Adds Pell's head alone, with its origin at the chin.</summary>
    public static SceneObject AddPellHead(this SceneObject parent, float x, float y, string eyes, string mouth)
    {
        var head = AddPart(parent, "Head", "head", x, y, Depth.Head);
        DressHead(head, eyes, mouth);
        return head;
    }

    /// <summary>Closes his hands into fists, the parts "FrontFist" and "BackFist".</summary>
    public static void AddFists(this SceneObject pell)
    {
        pell.FindChild("FrontHand")!.AddSprite(Art["fist-front"], order: (int)Depth.FrontArm + 1, name: "FrontFist");
        pell.FindChild("BackHand")!.AddSprite(Art["fist-back"], order: (int)Depth.BackArm, name: "BackFist");
    }

    /// <summary>Gives him eyes and a mouth that no clip changes, for a mood that lasts whatever he does.</summary>
    public static void KeepsFace(this SceneObject pell, string eyes, string mouth)
    {
        var (shownEyes, shownMouth) = (pell.FindChild("Eyes")!, pell.FindChild("Mouth")!);
        shownEyes.Active = shownMouth.Active = false;
        AddPart(shownEyes.Parent!, "KeptEyes", $"eyes-{eyes}", shownEyes.LocalX, shownEyes.LocalY, Depth.Head);
        AddPart(shownMouth.Parent!, "KeptMouth", $"mouth-{mouth}", shownMouth.LocalX, shownMouth.LocalY, Depth.Head);
    }

    /// <summary>Draws one of his parts with another picture of his sheet, where no clip changes it.</summary>
    public static SceneObject Redraws(this SceneObject pell, string part, string sprite)
    {
        pell.FindChild(part)!.Get<SpriteView>()!.Sprite = Art[sprite];
        return pell;
    }

    /// <summary>Puts something into a hand of a puppet, under his fingers.</summary>
    public static SceneObject Holds(this SceneObject pell, Sprite prop, string hand = "FrontHand") =>
        pell.FindChild(hand)!.AddSprite(prop, order: hand == "FrontHand" ? (int)Depth.Prop : -1);

    private static void DressHead(SceneObject head, string eyes = "open", string mouth = "worried")
    {
        AddPart(head, "Tuft", "tuft", 0.02f, 0.64f, Depth.Head);
        var face = head.AddChild("Face", 0.125f, 0.26f);
        AddPart(face, "Cheek", "cheek", -0.22f, -0.11f, Depth.Head);
        AddPart(face, "Mouth", $"mouth-{mouth}", 0.005f, -0.145f, Depth.Head);
        var lids = face.AddChild("Lids");
        AddPart(lids, "Eyes", $"eyes-{eyes}", 0, 0, Depth.Head);
        lids.Add(new Animator(Blink));
    }

    private static void AddLeg(SceneObject hips, string side, float x, Depth depth)
    {
        var thigh = AddPart(hips, $"{side}Thigh", $"{side.ToLowerInvariant()}-thigh", x, 0, depth);
        AddPart(thigh, $"{side}Shin", $"{side.ToLowerInvariant()}-shin", 0, -0.16f, depth);
    }

    private static SceneObject AddArm(SceneObject torso, string side, float x, Depth depth)
    {
        var arm = AddPart(torso, $"{side}Arm", $"{side.ToLowerInvariant()}-arm", x, 0.31f, depth);
        var forearm = AddPart(arm, $"{side}Forearm", $"{side.ToLowerInvariant()}-forearm", 0, -0.14f, depth);
        return forearm.AddChild($"{side}Hand", 0, -0.165f);
    }

    private static SceneObject[] AddScarf(SceneObject torso)
    {
        var links = new SceneObject[ScarfLinks];
        for (int i = 0; i < links.Length; i++)
        {
            string cloth = i == links.Length - 1 ? "scarf-end" : "scarf";
            links[i] = i == 0
                ? torso.AddChild("Scarf", -0.15f, 0.44f)
                : links[i - 1].AddChild("Link", 0, -ScarfFlow.LinkLength);
            links[i].Add(new SpriteView(Art[$"{cloth}-edge"]) { Order = (int)Depth.ScarfEdge });
            links[i].Add(new SpriteView(Art[cloth]) { Order = (int)Depth.Scarf });
        }
        return links;
    }

    private static SceneObject AddPart(SceneObject parent, string name, string sprite, float x, float y, Depth depth) =>
        parent.AddSprite(Art[sprite], x, y, (int)depth, name);
}
