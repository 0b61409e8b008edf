/*
 * Keeps the flag and its two pictures in step through SetValue; Toggle flips only what the row
 * shows, not a setting.
 */
namespace Mournvale.Game;

/// <summary>A setting that is on or off.</summary>
public sealed class SettingFieldToggle : SettingField
{
    public required SceneObject enabledState;
    public required SceneObject disabledState;

    public bool isChecked { get; private set; }

    public void SetValue(bool value) => (isChecked, enabledState.Active, disabledState.Active) = (value, value, !value);

    public void Toggle() => SetValue(!isChecked);
}
