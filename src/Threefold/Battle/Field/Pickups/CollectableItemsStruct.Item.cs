/*
 * Holds one pickup as a small state machine in a mutable struct. ExpMeshManager calls Advance on
 * each item once a frame, drops those that report isCollected, and may call Sweep on the rest.
 * State moves only forward: thrown, lying, on its way in, collected. Both methods change the
 * struct itself, so they must be called on the list's own element by reference; on a copy the step
 * would be lost.
 */
namespace Threefold;

public static partial class CollectableItemsStruct
{
    /// <summary>One pickup. It is thrown, lies, and then fades where it is (a gem) or flies to the leader.</summary>
    public struct ItemCollectData(Vector2 position, Vector2 localPosDrop, int meshType, int amount, bool forceCollect)
    {
        private const float DropSeconds = 1;
        /// <summary>
        /// The arc is over after a third of a second, and the pickup then rests until DropSeconds
        /// have passed before it can be collected.
        /// </summary>
        private const float ArcRate = 3;
        private const float FadeRate = 5;
        private const float FirstSpeed = 6;
        private const float SpeedGainPerFrame = 0.5f;
        private const int UsualFramesPerSecond = 60;

        private readonly ParabolPath curveData = new(position, localPosDrop, 1);
        /// <summary>
        /// The length of a bob in frames, fixed at creation: 60 at a delta of 1/60, and also 60
        /// when time stands still, which avoids a division by zero.
        /// </summary>
        private readonly int avgFrameAnim = Time.Delta > 0 ? MathX.RoundToInt(1 / Time.Delta) : UsualFramesPerSecond;
        private State state;
        private float speed = FirstSpeed;
        private float _timeAction;
        private int _timeAnim;

        private enum State : byte
        {
            /// <summary>
            /// Must stay first, since a new pickup's state is the zero value.
            /// </summary>
            PrepareCollect,
            CanCollect,
            Collecting,
            Collected,
        }

        public int amount { get; } = amount;
        public int meshType { get; } = meshType;
        public Vector2 position { get; private set; } = position;

        public readonly bool isPrepareDrop => state == State.PrepareCollect;
        public readonly bool isCollectable => state == State.CanCollect;
        public readonly bool isCollecting => state == State.Collecting;
        public readonly bool isCollected => state == State.Collected;

        /// <summary>
        /// This and the next test rest on the order of the constants: the gems are 0 to 2, and the
        /// kinds that bob are 4 to 6.
        /// </summary>
        private readonly bool IsGem => meshType <= Constant.EXP_3;
        private readonly bool Bobs => meshType is >= Constant.HAM and <= Constant.MAGNET;
        public readonly float Alpha => IsGem && isCollecting ? 1 - _timeAction : 1;

        /// <summary>0 with the bob on the ground, 1 at its top.</summary>
        public readonly float Lift
        {
            get
            {
                // At 60 frames half is 30, so frame 0 gives 0, frame 15 gives 0.5 and frame 30
                // gives 1. The minimum of 1 keeps the division valid at very low frame rates.
                // Kinds that don't bob stay at frame 0, and so at 0.
                int half = Math.Max(1, avgFrameAnim / 2);
                return MathX.Clamp01(1 - Math.Abs(_timeAnim - half) / (float)half);
            }
        }

        /// <summary>Takes one frame's step.</summary>
        /// <param name="canCollectItem">False in a mode where pickups wait for the closing sweep.</param>
        public void Advance(float deltaTime, Vector2 leader, float collectRange, bool canCollectItem)
        {
            if (isPrepareDrop)
                UpdateDropPos(deltaTime);
            // forceCollect lifts only the range test; with canCollectItem false the pickup still
            // waits. The checks run in order, so one that has just landed can start its way in on
            // the same frame.
            if (isCollectable && canCollectItem && (forceCollect || Utils.InRange(leader - position, collectRange)))
                state = State.Collecting;
            if (isCollecting && IsGem)
                UpdateExpCollectPos(deltaTime);
            else if (isCollecting)
                FlyTo(leader, deltaTime);
            if (Bobs && deltaTime > 0 && ++_timeAnim >= avgFrameAnim)
                _timeAnim = 0;
        }

        /// <summary>Starts gems and gold on their way in, even from mid-air.</summary>
        public void Sweep()
        {
            if (meshType <= Constant.GOLD && !isCollected)
                state = State.Collecting;
        }

        private void UpdateDropPos(float deltaTime)
        {
            _timeAction += deltaTime;
            if (_timeAction * ArcRate <= 1)
                position = curveData.Evaluate(_timeAction * ArcRate);
            // The timer is shared with the gems' fade, which has to start from 0.
            if (_timeAction > DropSeconds)
                (state, _timeAction) = (State.CanCollect, 0);
        }

        private void UpdateExpCollectPos(float deltaTime)
        {
            // A gem fades over a fifth of a second and rises about one unit meanwhile.
            _timeAction += deltaTime * FadeRate;
            if (CheckCollectDone(distance: 0, deltaTime))
                state = State.Collected;
            else
                position += new Vector2(0, deltaTime * FadeRate);
        }

        private void FlyTo(Vector2 leader, float deltaTime)
        {
            // Speed grows by the call and not by the second: 6.5 on the first frame, 11 on the
            // tenth. It is raised before the arrival test, so the test and the step use the same
            // speed.
            float step = UpdateTrueSpeed() * deltaTime;
            if (CheckCollectDone(Vector2.Distance(leader, position), deltaTime))
                state = State.Collected;
            else
                position += (leader - position).Normalized() * step;
        }

        /// <summary>
        /// A flying pickup has arrived when less than one step remains, so it can't overshoot the
        /// leader and turn back.
        /// </summary>
        private readonly bool CheckCollectDone(float distance, float deltaTime) =>
            IsGem ? _timeAction > 1 : distance < deltaTime * speed;

        private float UpdateTrueSpeed() => speed += SpeedGainPerFrame;
    }
}
