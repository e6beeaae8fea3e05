namespace Skirmish.Game;

/// <summary>
/// A hit box: tells a weapon whose body it hit and where. It also carries flame and melee contacts from the physics
/// step to its owner's frame.
/// </summary>
public sealed class BodyPartCollider : Behaviour, IOverlapListener
{
    public enum BodyPart { Head, Hands, Legs, Body }

    public enum Contact { None, Fire, Melee }

    /// <summary>The owner is one of these two.</summary>
    public EnemyController? EnemyController;
    public Controller? Controller;

    public BodyPart bodyPart;
    public float damageMultiplayer = 2;

    /// <summary>This is the one box of its body through which an enemy notices smoke and noise.</summary>
    public bool checkColliders;

    /// <summary>A flame kill has been credited through this box.</summary>
    public bool registerDeath;

    /// <summary>The last contact since the previous frame.</summary>
    public Contact attackType { get; private set; }

    /// <summary>The root of whatever made that contact.</summary>
    public Entity? attacking { get; private set; }

    /// <summary>The blade or fist of the last blow that entered this box.</summary>
    public Collider? blow { get; private set; }

    public bool gettingDamage => attackType != Contact.None;

    EnemyController? Listener => checkColliders ? EnemyController : null;

    public void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Tag == Tags.MeleeCollider)
            (attackType, attacking, blow) = (Contact.Melee, other.Entity.Root, other);
    }

    public void OnOverlapStay(Collider other)
    {
        if (other.Entity.Tag == Tags.Fire)
            (attackType, attacking) = (Contact.Fire, other.Entity.Root);
        else if (other.Entity.Tag != Tags.MeleeCollider)
            Listener?.Sense(other.Entity, isTouching: true);
    }

    public void OnOverlapEnd(Collider other) => Listener?.Sense(other.Entity, isTouching: false);

    protected override void OnAfterAnimation() => (attackType, attacking, blow) = (Contact.None, null, null);
}
