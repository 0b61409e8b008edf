namespace Mournvale.Game;

/// <summary>A setting that runs from "0%" to "100%" in tenths.</summary>
public sealed class SettingFieldSlider : SettingFieldSelector
{
    public const int Steps = 10;

    /// <summary>The marks of the gauge, of which as many show as the value says.</summary>
    public List<SceneObject> notches = [];

    public SettingFieldSlider() =>
        valueTexts = [.. Enumerable.Range(0, Steps + 1).Select(step => $"{step * 100 / Steps}%")];

    public override void SetValue(int value)
    {
        base.SetValue(value);
        for (int i = 0; i < notches.Count; i++)
            notches[i].Active = i < this.value;
    }

    protected override void OnCreate() => SetValue(Steps);
}
