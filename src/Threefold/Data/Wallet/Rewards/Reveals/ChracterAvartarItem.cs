namespace Threefold;

/// <summary>Holds the figure of a hero reveal: a silhouette that slams in, then lights up and cheers.</summary>
public sealed class ChracterAvartarItem : UiNode
{
    private const float LightUpDelay = 0.7f;
    private const float LightUpSeconds = 0.2f;

    private RigGraphic? skeletalChar;

    public void InitData(string rig)
    {
        DestroyEffect();
        skeletalChar = AddChild(new RigGraphic(rig, "idle").Stretch());
    }

    public void SetPosition(Vector2 anchorPos) => AnchoredPosition = anchorPos;

    /// <summary>Lets the figure move: it breaks into its cheer.</summary>
    public void SetFreeze() => skeletalChar?.Rig.Play(0, "victory", loop: true);

    public void SetColor(Color color) => skeletalChar?.Color = color;

    public void StartColorEffect(Action onStartEffect) =>
        skeletalChar
            ?.TweenColor(Color.White, LightUpSeconds)
            .Eased(Ease.OutCubic)
            .Delay(LightUpDelay)
            .OnStart(() =>
            {
                SetFreeze();
                onStartEffect();
            });

    public void DestroyEffect()
    {
        skeletalChar?.Destroy();
        skeletalChar = null;
    }
}
