namespace Threefold;

/// <summary>Gives the click to a bare button. Those of the themed kit have it already.</summary>
public sealed class UIButtonSound : Component
{
    protected override void OnStart()
    {
        if (Node is Button button)
            button.Clicked += AudioManager.PlayUiClick;
    }
}
