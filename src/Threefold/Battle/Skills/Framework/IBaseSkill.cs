namespace Threefold;

/// <summary>The life cycle that hero and enemy skills share.</summary>
public interface IBaseSkill
{
    void Activate() { }

    void ReActivate() { }

    void DeActivate() { }
}
