namespace Threefold;

/// <summary>A periodic weapon that tells the listeners set on its template when it is deactivated, and then forgets them.</summary>
public abstract class ObservedPeriodicSkill : PeriodicSkill
{
    public event Action? onDeActivate;

    public override void DeActivate()
    {
        onDeActivate?.Invoke();
        onDeActivate = null;
        base.DeActivate();
    }
}
