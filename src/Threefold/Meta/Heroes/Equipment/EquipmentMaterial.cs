namespace Threefold;

/// <summary>Whether a piece belongs to one of the normal sets or to a unique one.</summary>
public enum EquipmentMaterial
{
    normal,
    unique,
}
