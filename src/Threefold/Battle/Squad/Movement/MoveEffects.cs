/*
 * Builds the dust and water foot effects as templates, each adding particles to a node along with
 * the listener that switches them when a hero stands or turns.
 */
namespace Threefold;

/// <summary>What a hero's feet stir up: dust on dry ground, ripples and spray in water.</summary>
public static class MoveEffects
{
    /// <summary>
    /// PlayOnEnable is off to match isRunning, which starts false: an OnStand then returns early
    /// and would not stop dust already playing.
    /// </summary>
    public static readonly Template<BaseMoveEffect> groundEffects = new(
        "GroundMoveEffect",
        node => node.Add(new DustMoveEffect(node.Add(new ParticleEffect("footsteps") { PlayOnEnable = false })))
    );

    public static readonly Template<BaseMoveEffect> waterEffects = new(
        "WaterMoveEffect",
        node =>
        {
            // Standing is the look to begin with, since a mover that starts in Freeze raises no
            // OnStand until it has run.
            var stand = node.AddChild("Stand").With(new ParticleEffect("water_stand"));
            var move = node.AddChild("Move").Hidden().With(new ParticleEffect("water_move"));
            return node.Add(new WaterMoveEffect(stand, move));
        }
    );

    private sealed class DustMoveEffect(ParticleEffect dust) : BaseMoveEffect
    {
        private bool isRunning;

        public override void OnStand() => SetRunning(false);

        public override void OnTurnLeft() => SetRunning(true);

        public override void OnTurnRight() => SetRunning(true);

        private void SetRunning(bool running)
        {
            // A turn from left to right while running must not restart the dust.
            if (running == isRunning)
                return;
            isRunning = running;
            if (running)
                dust.Play();
            else
                dust.Stop();
        }
    }
}
