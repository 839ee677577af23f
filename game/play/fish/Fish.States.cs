/*
 * Drives the fish's behaviour as a state machine whose cases initState registers, so initialize
 * must have run before a state is set. setState switches the case, restarts the timer to the next
 * state and posts a FishStateMsg. The chain moves on through setNextState, called when the timer
 * runs out, when the model's jump ends or when a dive is over. Meanwhile coEvents draws jumps and
 * dives once a second. Position, speed and the m_isFightEnd flag are shared with the movement and
 * damage code.
 */
namespace Brookmere.Game;

// The fish's moods: timed chains of states from the FishState table, broken by jumps and dives.
public sealed partial class Fish
{
    private const float EVENT_INTERVAL = 1;
    private const float JUMP_TURN_RATE = 6;
    private const float DIVE_HOLD_TIME = 3;

    /// <summary>The share of its way up after which a diving fish begins to level out.</summary>
    private const float DIVE_LEVEL_OUT = 0.7f;

    private readonly StateFunction m_state = new();
    private readonly Dictionary<eFishState, int> m_occurrenceCounts = [];
    private Routine? m_coNextState;
    private Routine? m_coDive;
    private Routine? m_coEvents;

    /// <summary>
    /// A negative curType, as when no case is set, is read as the state with value 0.
    /// </summary>
    public eFishState fishState => (eFishState)Math.Max(m_state.curType, 0);

    private static FishStateTable states => GameTableManager.instance.getTable<FishStateTable>(eTable.FishState);

    protected override void OnUpdate()
    {
        // Skipping the whole update also holds back turns that run on Clock.Delta instead of this
        // clock.
        if (!clock.isPause)
            m_state.update();
    }

    /// <summary>The tutorial's fish only runs: no wake, no moods and no events.</summary>
    public void fight()
    {
        if (!User.instance.tutorial.isFighted)
        {
            // Without the timer the Run row's nextId is not followed, so the fish stays in Run
            // until another call changes its state.
            setState(eFishState.Run, isNextState: false);
            return;
        }

        showWake();
        // fight() can run again through endTutorial; a second loop would double the draws.
        m_coEvents ??= StartRoutine(coEvents());
        setState(eFishState.Invincible);
    }

    /// <summary>
    /// Leaves the Run-only branch only if tutorial.isFighted is already true at this call.
    /// </summary>
    public void endTutorial() => fight();

    public void hookJump() => setState(eFishState.HookJump);

    public void landing() => setState(eFishState.Landing);

    public void successResult() => setState(eFishState.SuccessResult);

    public void crazy() => setState(eFishState.Crazy);

    public void hardCrazy() => setState(eFishState.HardCrazy);

    public void dive() => setState(eFishState.Dive);

    public void jump() => setState(eFishState.Jump);

    public void provoke() => setState(eFishState.Provoke);

    public bool isGroggy() => fishState == eFishState.Groggy;

    /// <summary>
    /// A tick in one of these states skips the draw altogether and so uses up no occurrence.
    /// </summary>
    public bool isEnableEventStating() =>
        fishState is not (eFishState.Groggy or eFishState.Jump or eFishState.Dive or eFishState.Landing or eFishState.SuccessResult);

    /// <summary>The model's jump has ended.</summary>
    public void onJumpEvent()
    {
        playMotion(eFishMotion.move);
        if (fishState == eFishState.Jump)
            setNextState(eFishState.Jump);
    }

    private void initState()
    {
        var moods = settings.fishState;
        addState(eFishState.Run, () => playMotion(eFishMotion.move), () => swim(moods.defaultAnywayMoveWeight));
        // Uses move, not swim, so getNextFishSpeed does not overwrite the speed that beginGroggy
        // sets.
        addState(eFishState.Groggy, beginGroggy, () => move(moods.groggyAnywayMoveWeight, moods.groggyRotationSpeed));
        addState(eFishState.Provoke, null, () => swim(moods.defaultAnywayMoveWeight));
        addState(eFishState.Crazy, beginCrazy, () => swim(moods.crazyAnywayMoveWeight));
        addState(eFishState.HardCrazy, beginCrazy, () => swim(moods.hardCrazyAnywayMoveWeight));
        addState(eFishState.Jump, beginJump, updateJump, () => setActiveWake(true));
        // No update action, because coDive places the fish itself.
        addState(eFishState.Dive, beginDive, null, () => setActiveWake(true));
        // The end action lifts the flag, so damage counts again whichever state follows.
        addState(eFishState.Invincible, () => m_isInvicible = true, () => swim(moods.crazyAnywayMoveWeight),
            () => m_isInvicible = false);
        addState(eFishState.Landing, beginLanding, pinLineToMouth, () => returnEffect(ref m_landingWaterSplash));
        addState(eFishState.SuccessResult, null, null);
        addState(eFishState.HookJump, () => setMotion(eFishMotion.jump), pinLineToMouth);
    }

    private void addState(eFishState state, Action? begin, Action? update, Action? end = null) =>
        m_state.addCase((int)state, new StateFunctionCase(_ => begin?.Invoke(), update, end));

    private void setState(eFishState state, bool isNextState = true)
    {
        // A state without a table row plays at normal speed.
        setAnimationSpeed(states.getRow(state)?.animationSpeed ?? 1);
        m_state.setCase((int)state);
        if (isNextState)
        {
            // When the timer itself led here, this stops the very routine that is running, which
            // has nothing left to do after setNextState.
            m_coNextState?.Stop();
            m_coNextState = StartRoutine(coNextState(state));
        }
        post(new FishStateMsg(state));
    }

    /// <summary>A drawn id that names no row ends the chain.</summary>
    private void setNextState(eFishState after)
    {
        var tables = GameTableManager.instance;
        if (states.getRow(after)?.nextId is { } id && tables.existRow(eTable.FishState, id))
            setState(tables.getRow<FishStateRow>(eTable.FishState, id)!.state);
    }

    private IEnumerator<Wait> coNextState(eFishState state)
    {
        // No row, or a nextId of 0, means no timed change: the state lasts until something else
        // ends it.
        if (states.getRow(state) is not { nextId: not 0 } row)
            yield break;

        yield return Wait.Seconds(row.stateTime);
        // The fight may have ended during the wait, and a lost or landing fish must not slip into
        // a new mood.
        if (!m_isFightEnd)
            setNextState(state);
    }

    private IEnumerator<Wait> coEvents()
    {
        while (true)
        {
            yield return Wait.Seconds(EVENT_INTERVAL);
            if (!isEnableEventStating())
                continue;

            // A dive drawn in the same tick replaces the jump.
            float length = getFishLineLength(m_fakeMovePosition);
            checkEvent(eFishState.Jump, length);
            checkEvent(eFishState.Dive, length);
        }
    }

    /// <summary>Each draw uses up an occurrence, whether it succeeds or not.</summary>
    private void checkEvent(eFishState state, float fishLineLength)
    {
        // The range is tested before the count rises, so a tick at the wrong distance costs
        // nothing. With an occurrenceCount of 2 and a probability of 0.3 there are two draws at
        // most, and a chance of 1 − 0.7² = 0.51 that one succeeds.
        int count = m_occurrenceCounts.GetValueOrDefault(state);
        if (states.getRow(state) is not { } row || count >= row.occurrenceCount || !row.isInRange(fishLineLength))
            return;

        m_occurrenceCounts[state] = count + 1;
        if (Rng.Value <= row.occurrenceProbability)
            setState(state);
    }

    private void beginGroggy()
    {
        // Hit points can run out in mid-dive; coDive would go on moving the fish and then end the
        // groggy state through setNextState.
        stopDive();
        // Covers the present length in groggyTime: 30 units with a groggyTime of 6 give a speed of
        // −5.
        m_fishSpeed = Formula.getGroggyFishSpeed(getFishLineLength(realPosition));
    }

    private static void beginCrazy() => GameSoundManager.instance.playOneShot(eSoundId.FishCrazy);

    private void beginJump()
    {
        setMotion(eFishMotion.jump);
        setActiveWake(false);
        post(new ActiveSweepMsg(true, eSweep.Jump));
    }

    // The leap twists a quarter turn, and so shows the flank only of a fish that heads away from the angler.
    private void updateJump()
    {
        // A frame of 1/60 second turns the fish by a tenth of the remaining angle, quick at first
        // and then slower. As move() is not called, the line's length is not checked during a
        // leap.
        Object.Rotation = Rotations.Slerp(Object.Rotation, Quaternion.Identity, clock.deltaTime * JUMP_TURN_RATE);
        pinLineToMouth();
    }

    private void beginDive()
    {
        setActiveWake(false);
        // Two dive routines at once would both write the position.
        stopDive();
        m_coDive = StartRoutine(coDive());
    }

    private void beginLanding()
    {
        // Stops move(), further damage and the timed change of state.
        m_isFightEnd = true;
        stopDive();
        returnEffect(ref m_waterMoveEffect);
        showLandingSplash();
    }

    private void stopDive() => CoroutineHelper.stopCoroutine(this, ref m_coDive);

    private IEnumerator<Wait> coDive()
    {
        Vector3 forward = Object.Forward, top = realPosition, bottom = top with { Y = settings.fishState.dive.divingDepth };
        float diveTime = settings.fishing.fight.diveTime;
        // Time is added before the pose is set, so the last step reaches t = 1 or more. With a
        // diveTime of 2 the nose points straight down after 1 second and the bottom comes at 2.
        for (float elapsed = 0; elapsed < diveTime;)
        {
            elapsed += clock.smoothDeltaTime;
            float t = elapsed / diveTime;
            setDivePose(MathEx.Lerp(top, bottom, t), Rotations.Slerp(forward, -Vector3.UnitY, t * 2));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(DIVE_HOLD_TIME);

        for (float elapsed = 0; elapsed < diveTime;)
        {
            elapsed += clock.smoothDeltaTime;
            float t = elapsed / diveTime;
            // Stays 0 up to 70% of the way up, then rises to 1: at t = 0.85 the fish is half
            // levelled.
            float levelled = MathEx.InverseLerp(DIVE_LEVEL_OUT, 1, t);
            setDivePose(MathEx.Lerp(bottom, top, t), Rotations.Slerp(Vector3.UnitY, forward, levelled));
            yield return Wait.Frame;
        }

        Object.Rotation = Rotations.Look(forward);
        // Cleared before the next state begins. If that is another dive, clearing afterwards would
        // lose the handle beginDive has just stored.
        m_coDive = null;
        setNextState(eFishState.Dive);
    }

    private void setDivePose(Vector3 position, Vector3 forward)
    {
        // Both positions are written so that, if the dive is broken off, move() carries on from
        // where the fish is seen. The line is pinned last because turning the body moves the
        // mouth.
        realPosition = m_fakeMovePosition = position;
        Object.Rotation = Rotations.Look(forward);
        pinLineToMouth();
    }
}
