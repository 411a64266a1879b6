namespace Threefold;

/// <summary>The rig that carries the battle camera after the leader.</summary>
public sealed class CameraSystem(Camera cam, ScreenBounderController screenBounderSetup, Node lerpTarget)
    : Singleton<CameraSystem>
{
    public const float maxCamZoom = 13.5f;
    public const float minCamZoom = 11.5f;
    private const float durationZoom = 1;
    private const float GlideSeconds = 1;

    private static readonly CameraWeight weightFree = CameraWeight.Following(1, 1);
    private static readonly CameraWeight weightSquare = CameraWeight.Following(0.3f, 0.3f);
    private static readonly CameraWeight weightVertical = CameraWeight.Following(0.4f, 0.55f);
    private static readonly CameraWeight weightHorizontal = CameraWeight.Following(0.3f, 0.4f);

    private readonly Node lerpTarget = lerpTarget;
    private Vector2 _maxWeight;
    private Vector2 _minWeight;
    private Vector2 _targetWeight;
    private MapLoopType mapLoopType;
    private ParalaxBg[] parallaxBg = [];
    private Action<float>? onZoomChange;
    private bool gameStart;
    private Routine? zoomTask;

    public Camera cam { get; } = cam;
    public Node target { get; private set; } = lerpTarget;

    /// <summary>The point of the map's middle (line) that is nearest to the target.</summary>
    public Vector2 centerPoint { get; private set; }

    public void InitData(MapLoopType mapLoopType)
    {
        centerPoint = Vector2.Zero;
        this.mapLoopType = mapLoopType;
        UpdateWeight();
        _targetWeight = _minWeight;
        ScreenBounderController.InitScreenRatio();
        SetSize(minCamZoom);
        parallaxBg = [];
        gameStart = true;
    }

    public void SetActionZoom(Action<float> onZoomChange)
    {
        onZoomChange(minCamZoom);
        this.onZoomChange = onZoomChange;
    }

    public void SetParallaxBg(ParalaxBg[] parallaxBg) => this.parallaxBg = parallaxBg;

    /// <summary>Glides over to a new target.</summary>
    public void SetTarget(Node target) => StartRoutine(GlideTask(target));

    /// <summary>
    /// Shakes that overlap add up, and leave the view where it was. Play reads the view (a boss's barrier is set round
    /// it), so the direction comes from the steady source.
    /// </summary>
    public Tween Shake(float seconds, float strength, int swingsPerSecond) =>
        cam.Node.ShakePosition(seconds, strength, swingsPerSecond, random: Rng.Steady);

    public void ZoomOut() => StartZoom(ZoomOutTask());

    public void ZoomIn() => StartZoom(ZoomInTask());

    // Late, so that the leader has moved and does not tremble against the view.
    protected override void OnLateFrame()
    {
        if (gameStart)
            UpdateCamPosition();
    }

    private void UpdateWeight() =>
        (_maxWeight, _minWeight) = mapLoopType switch
        {
            MapLoopType.SQUARE => weightSquare,
            MapLoopType.VERTICLE => weightVertical,
            MapLoopType.HORIZON => weightHorizontal,
            _ => weightFree,
        };

    private void UpdateCamPosition()
    {
        var followed = target.Position;
        centerPoint = followed * mapLoopType.LoopingAxes;
        Node.Position = followed * _targetWeight.X + centerPoint * _targetWeight.Y;
        foreach (var layer in parallaxBg)
            layer.UpdatePosition(mapLoopType, Node.Position);
    }

    private void SetSize(float size)
    {
        cam.OrthographicSize = size;
        screenBounderSetup.InitScreenBound(size, mapLoopType);
    }

    private void StartZoom(IEnumerable<Wait> zoom)
    {
        zoomTask?.Stop();
        zoomTask = StartRoutine(zoom);
    }

    // The spawn ring moves out before the view and in after it, so that nothing ever spawns in sight.
    private IEnumerable<Wait> ZoomOutTask()
    {
        onZoomChange?.Invoke(maxCamZoom);
        yield return Wait.For(Zoom(maxCamZoom, _maxWeight));
    }

    private IEnumerable<Wait> ZoomInTask()
    {
        yield return Wait.For(Zoom(minCamZoom, _minWeight));
        onZoomChange?.Invoke(minCamZoom);
    }

    private IEnumerable<Wait> Zoom(float size, Vector2 weight)
    {
        var (firstSize, firstWeight) = (cam.OrthographicSize, _targetWeight);
        for (float time = 0; time < durationZoom; )
        {
            yield return Wait.NextFrame;
            time += Time.Delta;
            float progress = MathX.Clamp01(time / durationZoom);
            SetSize(float.Lerp(firstSize, size, progress));
            _targetWeight = Vector2.Lerp(firstWeight, weight, progress);
        }
    }

    private IEnumerable<Wait> GlideTask(Node newTarget)
    {
        var first = target.Position;
        target = lerpTarget;
        for (float time = 0; time < GlideSeconds; time += Time.Delta)
        {
            lerpTarget.Position = Vector2.Lerp(first, newTarget.Position, time / GlideSeconds);
            yield return Wait.NextFrame;
        }
        target = newTarget;
    }
}
