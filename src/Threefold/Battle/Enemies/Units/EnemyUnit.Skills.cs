/*
 * Casts a unit's skills in a fixed rotation and swaps the whole set when a phase begins.
 * InitSkills starts the CheckSkills routine; CheckPhase picks a phase and runs ChangePhase, which
 * ends the old rotation through ResetSkills and starts the new one. CheckPhase stands back while
 * isChangingPhase holds, because currentPhase is back at NoPhase during a change that had skills
 * to reset.
 */
namespace Threefold;

// The skill rotation, and the boss phases that exchange it.
public sealed partial class EnemyUnit
{
    /// <summary>
    /// One below the first index, so that CheckPhase, which searches from currentPhase + 1, begins
    /// with phase 0.
    /// </summary>
    public const int NoPhase = -1;
    private const float PhaseChangeHold = 2.5f;
    private const float PhaseChangeSeconds = 2.31f;

    private EnemySkill[] enemySkills = [];
    private Routine? checkSkillCoroutine;
    private Routine? phaseChange;

    public int currentPhase { get; private set; } = NoPhase;

    public bool isChangingPhase => phaseChange is { IsDone: false };

    public void InitSkills(EnemySkill[] skills)
    {
        enemySkills = skills;
        if (skills.Length == 0)
            return;
        foreach (var skill in skills)
            skill.InitSkill(this);
        checkSkillCoroutine = StartRoutine(CheckSkills(skills));
    }

    public void ResetSkills()
    {
        if (enemySkills.Length == 0)
            return;
        foreach (var skill in enemySkills)
            skill.Deactivate();
        checkSkillCoroutine?.Stop();
        enemySkills = [];
        currentPhase = NoPhase;
    }

    /// <summary>Strictly in turn: the next skill starts when the last has cooled down.</summary>
    private IEnumerable<Wait> CheckSkills(EnemySkill[] skills)
    {
        int currentSkill = 0;
        while (!dead)
        {
            var skill = skills[currentSkill];
            if (skill.canCast)
            {
                skill.Activate();
                while (!skill.canCast)
                    yield return Wait.NextFrame;
                // Wraps round: three skills run 0, 1, 2, 0. A skill that cannot cast yet is waited
                // for, not skipped.
                currentSkill = (currentSkill + 1) % skills.Length;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Moves on to the first later phase whose condition holds.</summary>
    private void CheckPhase()
    {
        if (dead || isChangingPhase)
            return;
        var phases = curMesPool.phaseConditions;
        // Phases can be passed over: from phase 0, if 1 fails and 2 passes, the unit goes to 2 and
        // the next search starts at 3.
        for (int phase = currentPhase + 1; phase < phases.Length; phase++)
        {
            if (!phases[phase].PassCondition(GetCurrentHpRatio()))
                continue;
            phaseChange = StartRoutine(ChangePhase(phase));
            return;
        }
    }

    private IEnumerable<Wait> ChangePhase(int phase)
    {
        ResetSkills();
        if (phase > 0)
        {
            HoldPosition(PhaseChangeHold);
            if (animator is CharacterSkeletalAnimatorBase skeleton)
                yield return Wait.For(PlayPhaseChange(skeleton));
        }
        InitSkills(curMesPool.phaseConditions[phase].enemySkills);
        currentPhase = phase;
        Log.Info($"Check phase {phase}");
    }

    private IEnumerable<Wait> PlayPhaseChange(CharacterSkeletalAnimatorBase skeleton)
    {
        skeleton.PlayAnimChangePhase();
        try
        {
            yield return Wait.GameSeconds(PhaseChangeSeconds);
        }
        finally
        {
            // In a finally, so that it also runs if the enumerator is disposed during the wait;
            // the collider below comes on only after a full wait.
            skeleton.SetCanHit(true);
        }
        EnableCollider();
    }
}
