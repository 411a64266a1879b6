namespace Threefold;

/// <summary>Whether a map lies under the sky, where clouds and planes pass.</summary>
public enum GroundType
{
    Ground,
    Underground,
}
