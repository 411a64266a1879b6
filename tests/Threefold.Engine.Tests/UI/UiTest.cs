/*
 * Puts a canvas into the scene before a test body runs and gives tests short ways to build and
 * show nodes on it.
 */
namespace Threefold.Engine.Tests;

/// <summary>A running engine with a canvas.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Bounds.Center;

    protected UiTest() => Scene.Add(Canvas);

    protected Canvas Canvas { get; } = new("Canvas");

    protected static UiNode Box(float width, float height) => new UiNode().Sized(width, height);

    protected T Show<T>(T node)
        where T : UiNode => Canvas.AddChild(node);

    protected sealed class Cell : Component
    {
        /// <summary>
        /// No row is -1, so an unused cell can't pass for row 0.
        /// </summary>
        public int Shows = -1;

        public static Cell Build() => Box(200, 200).Add(new Cell());
    }
}
