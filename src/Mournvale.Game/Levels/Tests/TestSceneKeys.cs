namespace Mournvale.Game;

/// <summary>What a developer's keys do in a test scene: a letter key, or a button, calls what it is bound to.</summary>
public sealed class TestSceneKeys : Behaviour
{
    public List<(char? Key, Button? Button, Action Press)> bindings = [];

    /// <summary>What the scene does once, on its first frame.</summary>
    public Action? atStart;

    /// <summary>A line that tells the numbers of the scene, written anew every frame.</summary>
    public Label? readout;

    public Func<string>? read;

    /// <summary>The scene's notes, which make way for the pause and the journal.</summary>
    public SceneObject? notes;

    protected override void OnFirstFrame() => atStart?.Invoke();

    protected override void OnFrame()
    {
        bool isPaused = KovGameManager.InstanceKov.Paused;
        notes?.Active = !isPaused;
        if (isPaused)
            return;
        foreach (var (key, button, press) in bindings)
        {
            if (key is { } letter && Input.WasKeyPressed(letter) || button is { } pressed && Input.Take(pressed))
                press();
        }
        if (readout is not null && read is not null)
            readout.Text = read();
    }
}
