namespace Threefold;

/// <summary>How one equipment set is named and drawn.</summary>
public sealed class SetEquipment
{
    public required string nameTerm;
    public required string descriptionTerm;
    public required Orvanta.EnumResource<EquipmentType, SpriteRef> sprEquipments;

    public string setEquipmentName => Localization.Get(nameTerm);

    public string setEquipmentDiscript => Localization.Get(descriptionTerm);
}
