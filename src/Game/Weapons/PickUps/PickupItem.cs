namespace Skirmish.Game;

/// <summary>
/// Health, ammunition or a weapon that lies in the world. Its entity also has a body and a box collider.
/// </summary>
public sealed class PickupItem : Behaviour
{
    public enum TypeOfPickUp { Health, Ammo, Weapon }

    /// <summary>Walking into it, looking at it and pressing the key, or either.</summary>
    public enum PickUpMethod { Collider, Raycast, Both }

    public TypeOfPickUp type;
    public PickUpMethod method = PickUpMethod.Both;

    /// <summary>
    /// The same on every client. Left empty, it is made from the item's view or from where it was placed.
    /// </summary>
    public string pickUpId = "";

    public int healthAmount = 20, ammoAmount = 20;

    /// <summary>An empty name fits any weapon.</summary>
    public string ammoName = "";

    /// <summary>Health or ammunition is used at once, and not carried as a kit.</summary>
    public bool autoApply;

    /// <summary>Of a weapon, counted from 1.</summary>
    public int inventorySlot = 1;

    /// <summary>How far from the camera it can be taken by looking.</summary>
    public int distance = 10;

    /// <summary>Of the area in which it is taken by walking.</summary>
    public Vector3 colliderSize = Vector3.One;

    public Texture? inventoryTexture, blipTexture;
    public Sound? pickUpAudio;

    BoxCollider? pickUpArea;
    Image? blipRawImage;
    UIManager? uiManager;

    /// <summary>Whoever took it.</summary>
    Entity? target;

    /// <summary>Until then a dropped weapon is still on its way out of the dropper's reach.</summary>
    double offeredFrom;

    /// <summary>It can be taken by a character on this client.</summary>
    public bool IsOffered => IsLive && !IsTaken && Time.Now >= offeredFrom;

    internal bool IsTaken => target is not null;

    /// <summary>Gives the item to a character. False if it has gone already, or has no slot to go to.</summary>
    public bool PickUpObject(Entity character)
    {
        if (IsTaken || character.Get<InventoryManager>() is not { } inventory || !IsWellFormed)
            return false;
        target = character;
        Enabled = false;
        if (type == TypeOfPickUp.Weapon)
        {
            inventory.PlaceWeaponInInventory(Entity.Require<WeaponController>(), inventorySlot - 1);
            return true;
        }
        if (type == TypeOfPickUp.Ammo)
            GiveAmmo(inventory);
        else
            GiveHealth(inventory);
        Entity.Destroy();
        return true;
    }

    /// <summary>Makes a weapon that has been dropped a pick-up, or one again.</summary>
    internal void Offer(string id, float afterSeconds)
    {
        (pickUpId, target, offeredFrom) = (id, null, Time.Now + afterSeconds);
        Enabled = true;
    }

    bool IsWellFormed => type != TypeOfPickUp.Weapon
        || inventorySlot is >= 1 and <= InventoryManager.SlotCount && Entity.Has<WeaponController>();

    protected override void OnCreate()
    {
        if (pickUpId != "")
            return;
        pickUpId = Entity.Get<NetworkView>() is { Id: not ViewIds.None } view
            ? $"view {view.Id}"
            : $"{Entity.Name} {Entity.Position:F2}";
    }

    protected override void OnEnable() => WeaponController.SetLoose(Entity, true);

    protected override void OnFrame()
    {
        if (pickUpArea is null && method != PickUpMethod.Raycast && IsOffered)
            pickUpArea = Entity.Add(new BoxCollider { IsTrigger = true, Size = colliderSize });
        if (blipRawImage is null && blipTexture is not null)
            blipRawImage = (uiManager ??= Scene.Find<UIManager>())?.NewBlip("Pick-up Item Blip", blipTexture);
    }

    protected override void OnAfterAnimation() =>
        uiManager.OrNull?.SetBlip(Entity, blipRawImage, BlipMode.PositionOnly);

    protected override void OnDisable()
    {
        pickUpArea?.Enabled = false;
        pickUpArea?.Destroy();
        blipRawImage.OrNull?.Entity.Destroy();
        (pickUpArea, blipRawImage) = (null, null);
    }

    void GiveAmmo(InventoryManager inventory)
    {
        var kit = new CharacterHelper.Kit(ammoAmount, inventoryTexture) { PickUpId = pickUpId, ammoType = ammoName };
        if (autoApply)
            inventory.ApplyAmmo(kit);
        else
            inventory.StoreAmmo(kit);
        inventory.Play(pickUpAudio);
    }

    void GiveHealth(InventoryManager inventory)
    {
        if (autoApply)
        {
            inventory.Heal(healthAmount);
            return;
        }
        inventory.HealthKits.Add(new(healthAmount, inventoryTexture));
        inventory.Play(pickUpAudio);
    }
}
