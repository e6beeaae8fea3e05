namespace Skirmish.Game;

/// <summary>
/// A computer-controlled enemy, or a bot in a match. Only the client that owns it has targets, so only there does it
/// notice, hunt and fight; other clients show a copy that follows the owner's.
/// </summary>
public sealed partial class EnemyController : NetworkBehaviour, IAnimationListener
{
    /// <summary>Health; the same field holds what is left of it.</summary>
    public float EnemyHealth = 100;

    AIHelper.EnemyAttack FirstAttack => Attacks[0];

    protected override void OnCreate()
    {
        // A template without these cannot be played; it is reported once and stays still.
        if (!TakeNeighbours())
        {
            Enabled = false;
            return;
        }
        EnemyAttack = Entity.GetOrAdd<EnemyAttack>();
        EnemyAttack.EnemyController = this;
        SetUpClips();
        SetUpAttack();
        StateCanvas?.Entity.ActiveSelf = UseStates;
        HealthCanvas?.Entity.ActiveSelf = UseHealthBar;
        KeepBarScales();
        AddHitBoxes();
        Behaviour = Scene.Find(Tags.Waypoint)?.Get<MovementBehavior>();
        AnswerRemoteCalls();
    }

    protected override void OnFirstFrame()
    {
        healthValuePercent = EnemyHealth;
        // Without a path, the place to go back to is where the enemy started.
        currentWaypointPosition = Entity.Position;
        if (Behaviour is not null)
            anim[EnemyAnimParams.Move] = true;
        CreateBlip();
        FindZone();
        Entity.Get<BodyDetector>()?.DirectionObject = directionObject;
        if (!bodyDirectionObject.Exists && directionObject is { } eyes)
        {
            var pivot = isHuman ? anim.Bone(HumanBone.Hips) ?? eyes : eyes;
            bodyDirectionObject = new("body direction object", eyes.Parent)
            {
                Position = pivot.Position, Rotation = eyes.Rotation,
            };
        }
    }

    protected override void OnFrame()
    {
        ApplyAgentStop();
        GetDamageInBodyColliders();
        LookForTargetsWhenNone();
        currentDamageAnimationTime += Time.Delta;
        UpdateBars();
        CheckHealth();
        if (!Enabled)
            return;
        CheckArea();
        ReduceValuesFromWeapon();
        RunState();
        CoverBehaviour();
        if (Network.IsMaster)
            RandomMovementBehaviour();
        if (State != AIHelper.EnemyStates.Attack)
            LeaveFight();
    }

    protected override void OnAfterAnimation()
    {
        PlaceBlip();
        if (!isHuman)
            return;
        if (IsMine)
            ClosestEnemy();
        AimSpine();
    }

    protected override void OnRootMotion()
    {
        if (RootMotionMovement)
        {
            if (anim.IsIn(EnemyAnimStates.BaseLayer, EnemyAnimStates.Find))
                Entity.Rotation = anim.RootRotation;
            anim[EnemyAnimParams.SpeedOffset] = SpeedOffset;
            if (Time.Delta > 0)
                agent.Speed = anim.DeltaPosition.Length() / Time.Delta * SpeedOffset;
            return;
        }
        AIHelper.GetCurrentSpeed(this);
        agent.Speed = currentSpeed;
        anim[EnemyAnimParams.SpeedOffset] = 1;
    }

    public void OnAnimationEvent(in AnimationEvent happening)
    {
        if (happening.Name == AnimEvents.PlayStepSound)
            PlayStepSound(happening.Number);
        else if (happening.Name == AnimEvents.PlayAttackSound)
            PlayAttackSound();
    }

    void RunState()
    {
        LeaveSearchOutsideZone();
        switch (State)
        {
            case AIHelper.EnemyStates.Waypoints when Network.IsMaster && ClosingZone is { } closing:
                Roam(closing);
                break;
            case AIHelper.EnemyStates.Waypoints when Network.IsMaster:
                WayPointsMoving();
                break;
            case AIHelper.EnemyStates.Warning:
                CheckSomePoints();
                break;
            case AIHelper.EnemyStates.FindAfterAttack:
                FindAfterAttack();
                break;
            case AIHelper.EnemyStates.Attack:
                Attack();
                break;
        }
        if (State != AIHelper.EnemyStates.Attack)
            playAttackPhrase = false;
    }

    void LookForTargetsWhenNone()
    {
        // The timer is never reset: once it has run, an empty list is searched again in every frame.
        findPlayersTimer += Time.Delta;
        if (findPlayersTimer > SecondsBeforeSearch && Players is [])
            FindPlayers();
    }

    const float SecondsBeforeSearch = 2;
}
