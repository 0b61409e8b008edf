namespace Mournvale.Game;

/// <summary>A setting that shows one of a list of texts.</summary>
public class SettingFieldSelector : SettingField
{
    public required Label text;

    public string[] valueTexts { get; protected set; } = [];
    public int value { get; private set; }

    public void SetValueTexts(string[] values)
    {
        valueTexts = values;
        SetValue(0);
    }

    /// <summary>Shows a text by its index; one step past either end wraps round.</summary>
    public virtual void SetValue(int value)
    {
        if (valueTexts.Length == 0)
            return;
        this.value = MathUtil.Wrap(value, valueTexts.Length);
        text.Text = valueTexts[this.value];
    }
}
