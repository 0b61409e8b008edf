namespace Mournvale.Game;

/// <summary>Hears that the hero has come onto an island.</summary>
public delegate void SceneMapStage_OnRollOver(SceneMapStage stage);

/// <summary>Hears that the hero has left an island.</summary>
public delegate void SceneMapStage_OnRollOut(SceneMapStage stage);

/// <summary>A stage's floating island, which bobs on its own and puts up its title while the hero stands on it.</summary>
public class SceneMapStage : Behaviour
{
    private const float SlowestBob = 0.1f, FastestBob = 0.15f; // units a second
    private const float LongestBob = 0.7f; // units

    /// <summary>What the colours of a locked island or bridge are multiplied by.</summary>
    internal static readonly Color LockedShade = new(0.15f, 0.15f, 0.15f);

    private static readonly Timing PopUp = new(0.35f, Ease.OutBack), PopDown = new(0.3f, Ease.InBack);

    public StageData? stageData;
    public required SceneObject title, panel;

    /// <summary>Where a bridge meets the island on its left, and on its right.</summary>
    public required SceneObject bridgePointStart, bridgePointEnd;

    public SoundClip? sfxIn, sfxOut;
    public SceneMapStageGUI? gui;

    /// <summary>How far the island may bob above or below its place, in units.</summary>
    public float positionMaxDistance = 0.3f;

    private List<(SpriteView View, Color Color)>? trueColors;

    public event SceneMapStage_OnRollOver? OnRollOver;
    public event SceneMapStage_OnRollOut? OnRollOut;

    public bool isFocused { get; private set; }
    public bool isSelected => isFocused;
    public bool isEnabled { get; private set; } = true;

    /// <summary>A locked island is dark, nothing on it moves, and it takes no notice of the hero.</summary>
    public void SetEnabled(bool value)
    {
        isEnabled = value;
        trueColors ??= [.. Owner.FindAll<SpriteView>().Select(view => (view, view.Color))];
        foreach (var (view, color) in trueColors)
            view.Color = value ? color : color * LockedShade;
        Owner.FindAll<Animator>().ForEach(animator => animator.Speed = value ? 1 : 0);
        Owner.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Enabled = value);
        Owner.SetIdleMotion(value);
    }

    public void CharacterIn()
    {
        if (!isEnabled)
            return;
        SetFocus(true);
        OnRollOver?.Invoke(this);
    }

    public void CharacterOut()
    {
        if (!isEnabled)
            return;
        SetFocus(false);
        OnRollOut?.Invoke(this);
    }

    protected override void OnFirstFrame()
    {
        float restY = Owner.Y;
        Owner.Y += Chance.Between(-positionMaxDistance, positionMaxDistance);
        Run(ChangePosition(restY - positionMaxDistance, restY + positionMaxDistance,
            Chance.Between(SlowestBob, FastestBob)));
        title.Scale = panel.Scale = Vector2.Zero;
        if (stageData is not null)
            gui?.SetData(stageData);
    }

    private void SetFocus(bool value)
    {
        isFocused = value;
        KovTouchInput.instance?.btPlay?.Active = value;
        title.ScaleTo(value ? 1 : 0, value ? PopUp : PopDown);
        panel.ScaleTo(value ? 1 : 0, value ? PopUp : PopDown);
        Effects.Play(value ? sfxIn : sfxOut);
    }

    private IEnumerator<Wait> ChangePosition(float lowest, float highest, float speed)
    {
        float target = Owner.Y, y = target;
        while (true)
        {
            if (y == target)
                target = Math.Clamp(y + Chance.Between(-LongestBob, LongestBob), lowest, highest);
            Owner.Y = y = Math.Abs(target - y) < speed * Clock.Delta
                ? target
                : Blend.Toward(y, target, speed * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
