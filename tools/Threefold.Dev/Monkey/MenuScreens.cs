namespace Threefold.Dev;

/// <summary>The menu's screens, one for each template of its host, and which of them a run has seen open.</summary>
internal sealed class MenuScreens
{
    /// <summary>Every screen by name: its class, and for the two starter packs, which pack.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        .. typeof(UIMainMenuManager)
            .GetProperties()
            .Where(property =>
                property.PropertyType.IsGenericType
                && property.PropertyType.GetGenericTypeDefinition() == typeof(Template<>)
            )
            .Select(property => property.PropertyType.GetGenericArguments()[0])
            .Distinct()
            .SelectMany(type =>
                type == typeof(UIStarterPackPurchase)
                    ? [NameOf(IAPProductID.starterpack), NameOf(IAPProductID.starterpremium)]
                    : new[] { type.Name }
            )
            .Order(),
    ];

    /// <summary>Screens that the host can open but that nothing a player taps leads to.</summary>
    public static readonly IReadOnlySet<string> NoWayIn = new HashSet<string>
    {
        nameof(UITalentLevelUp),
        nameof(PopupComfirmResource),
    };

    private readonly HashSet<string> seen = [];

    public IReadOnlyCollection<string> Seen => seen;

    /// <summary>Notes the screens that are showing now.</summary>
    public void Look()
    {
        if (UIMainMenuManager.instance is not { IsAlive: true } host)
            return;
        foreach (var layer in host.transPopup)
        foreach (var child in layer.Children)
        {
            if (!child.ActiveInHierarchy || child.Get<IPopup>() is not { popup.ActiveInHierarchy: true } shown)
                continue;
            seen.Add(shown is UIStarterPackPurchase pack ? NameOf(pack.productID) : shown.GetType().Name);
        }
    }

    private static string NameOf(IAPProductID pack) => $"{nameof(UIStarterPackPurchase)}({pack})";
}
