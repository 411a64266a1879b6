using Orvanta;

namespace Threefold;

/// <summary>How far the level-up popup has caught up with the commander's experience.</summary>
public sealed class ChangeExpDatas : BaseData<ChangeExpDatas>
{
    public int lastExp;

    /// <summary>Experience has been granted since the popup last opened.</summary>
    public bool isChangeExp;
}
