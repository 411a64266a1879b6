namespace Threefold;

/// <summary>The result screen of a won battle.</summary>
public sealed class PopupResultWin() : PopupResult(ResultLook.Victory);
