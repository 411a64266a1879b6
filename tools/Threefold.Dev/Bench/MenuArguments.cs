/*
 * Supplies what the main menu's openers need when they are called by reflection: an account with
 * something in it, and a value for each parameter. Prepare stocks the account through the
 * resources manager. For then turns an opener's parameter list into an argument array, choosing
 * each value by the parameter's type, and one of those types makes it open and close a real screen
 * on the way.
 */
using System.Reflection;

namespace Threefold.Dev;

/// <summary>Believable arguments for the main menu's openers, on an account that has something to show.</summary>
internal static class MenuArguments
{
    private const int Heroes = 4;
    private const int Pieces = 12;
    private const int Plenty = 100_000;

    /// <summary>Gives the account a few heroes, a bag of gear and money to spend.</summary>
    public static void Prepare()
    {
        // The query is lazy, so the gear is drawn only as AddResource walks through it. The
        // remainder deals the slots round the chest rarities in turn: with 5 of them, slots 0 to 4
        // would take 0 to 4 and slot 5 would start at 0 again.
        var grants = Enumerable
            .Range(0, Heroes)
            .Select(hero => new ResourcesItemV2(new ItemInfo(ItemTypeV2.Character, hero), 1))
            .Concat(
                Enumerable
                    .Range(0, Pieces)
                    .Select(slot =>
                        EquipmentDatas.RandomEquipmentByRarity((RarityItem)(slot % EquipmentDatas.ChestRarityCount))
                    )
                    .Select(piece => new ResourcesItemV2(ItemInfo.GetEquipmentInfo(piece.equipmentType), 1)
                    {
                        eqmData = piece,
                    })
            )
            .Append(new ResourcesItemV2(ItemInfo.gold, Plenty))
            .Append(new ResourcesItemV2(ItemInfo.gem, Plenty));
        ResourcesManager.Current.AddResource(ResourceChangeSource.EditorAdd, grants);
    }

    /// <summary>The trials screen, which the star list is opened from, made and closed again.</summary>
    private static UIChooseTrialsController TrialsScreen()
    {
        // Current is read only after the opener has run, and the caller gets the screen already
        // closed.
        UIMainMenuManager.Current.ShowUIChooseTrials();
        var screen = UIChooseTrialsController.Current;
        screen.ForceClosePopup();
        return screen;
    }

    /// <summary>
    /// The order is that of the declaration, as Invoke requires; an opener without parameters gets
    /// an empty array.
    /// </summary>
    public static object?[] For(MethodInfo opener) => [.. opener.GetParameters().Select(For)];

    private static object? For(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        // This comes before the tests by type, so an optional parameter keeps its declared default
        // even if its type has a case below.
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue;
        if (type == typeof(string))
            return "";
        if (type == typeof(CharacterAsset))
            return CharacterAssetSO.Load().characterInfos[0];
        if (type == typeof(EquipmentData))
            return EquipmentDatas.Cache.equipmentDatas[0];
        if (type == typeof(UIChooseTrialsController))
            return TrialsScreen();
        if (type == typeof(ResourcesItemV2))
            return new ResourcesItemV2(ItemInfo.gold, Plenty);
        // An array is a reference type, so without this case it would fall through to null instead
        // of being empty.
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Activator.CreateInstance(type);
        // An int becomes 0 and a bool false. Any other class becomes null, so an opener that can't
        // take null needs a case of its own above.
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
