namespace Tarnwright;

/// <summary>The player's three meters, which are also where food, drink and first aid are dropped.</summary>
public sealed class StatusMeters : Component
{
    int? lastHealth;

    public required Node glow { get; init; }
    public required Meter nutritionMeter { get; init; }
    public required Meter hydrationMeter { get; init; }
    public required Meter healthMeter { get; init; }
    public required ParticleEmitter healthUpParticles { get; init; }
    public required ParticleEmitter healthDownParticles { get; init; }

    /// <summary>The dog's panel, which only the head-up display's meters have beside them.</summary>
    public DogStatusUI? dogStatusUI { get; set; }

    /// <summary>A hint that blinks while the player is both starving and parched.</summary>
    public Node? instructions { get; set; }

    /// <summary>Lights the drop zones that suit a dragged item; null puts them out.</summary>
    public void setGlow(Item? item)
    {
        glow.Active = item != null && (glow.Active || item.type.isConsumable || item.isContainerWithConsumableLiquid);
        dogStatusUI?.setGlow(item);
    }

    public void updateMeters()
    {
        PlayerCharacter player = InGame.instance.player;
        nutritionMeter.show(player.nutrition, isAlarming: player.nutrition == 0);
        hydrationMeter.show(player.hydration, isAlarming: player.hydration == 0);
        healthMeter.show(player.health, isAlarming: player.health == PlayerCharacter.LOWEST_HEALTH);

        int gain = player.health - (lastHealth ?? player.health);
        (gain > 0 ? healthUpParticles : healthDownParticles).Emit(Math.Abs(gain));
        lastHealth = player.health;

        Dog? dog = InGame.instance.dog;
        dogStatusUI?.Node.Active = dog is { isSeen: true };
        if (dog is { isSeen: true })
        {
            dogStatusUI?.updateMeters(dog);
        }
        instructions?.Active = player is { nutrition: 0, hydration: 0 } && Common.pulsateBetween(0.5f, 1.5f, 2) >= 1;
    }

    /// <summary>Keeps the next game's first health from being shown as a gain or a loss.</summary>
    public void forgetHealth() => lastHealth = null;
}
