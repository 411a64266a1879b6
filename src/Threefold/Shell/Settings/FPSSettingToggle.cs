namespace Threefold;

/// <summary>A button that switches between the frame rates, and remembers the choice for the next start.</summary>
public sealed class FPSSettingToggle(Label contentText) : Component
{
    private const string PreferenceKey = "frame_value";

    private static readonly int[] frameList = [30, 60];

    /// <summary>An index into the rates; until the player has chosen, that of the rate in force.</summary>
    private static int selectedFrameValue
    {
        get =>
            Math.Clamp(
                Preferences.GetInt(PreferenceKey, Array.IndexOf(frameList, Time.TargetFrameRate)),
                0,
                frameList.Length - 1
            );
        set => Preferences.SetInt(PreferenceKey, value);
    }

    public static void UpdateDeviceFPS() => Time.TargetFrameRate = frameList[selectedFrameValue];

    public static ThemedButton Build()
    {
        var button = Ui.Button("", ButtonLook.Plain).Small().Named("FrameRate");
        button.Clicked += button.Add(new FPSSettingToggle(button.Caption)).OnClick;
        return button;
    }

    protected override void OnEnable() => Show();

    private void OnClick()
    {
        selectedFrameValue = (selectedFrameValue + 1) % frameList.Length;
        Show();
        UpdateDeviceFPS();
    }

    private void Show() => contentText.Text = frameList[selectedFrameValue].ToString();
}
