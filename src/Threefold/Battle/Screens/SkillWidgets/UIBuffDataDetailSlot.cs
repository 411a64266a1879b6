namespace Threefold;

/// <summary>A list of modifiers for an indigo panel: the helpful ones in green, the others in red.</summary>
public sealed class UIBuffDataDetailSlot
{
    private static readonly Color positive = Color.Hex("#8ef08a");
    private static readonly Color negative = Color.Hex("#ff8f88");

    private readonly List<Label> buffList = [];

    public UiNode View { get; } = new Column().Named(nameof(UIBuffDataDetailSlot)).Spaced(Theme.GapTiny).StretchX();

    public bool hasInited { get; private set; }

    public void InitData(string[] msg, bool[] isPositives)
    {
        hasInited = true;
        Utils.GetUIListPool(buffList, () => View.AddChild(Ui.Paragraph("")), msg.Length);
        for (int i = 0; i < msg.Length; i++)
            buffList[i].Tinted(isPositives[i] ? positive : negative).Text = msg[i];
    }
}
