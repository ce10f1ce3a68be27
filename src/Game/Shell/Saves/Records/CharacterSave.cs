namespace Tarnwickfolk.Game;

/// <summary>A fighter with his race, class, items and colour named by content id; an empty id is "none".</summary>
public sealed class CharacterSave
{
    public string name = "";
    public string race = "";
    public string gladiatorClass = "";
    public int strength;
    public int endurance;
    public int health;
    public int maxHealth;
    public int throwables;
    public int torso;
    public int head;
    public int upperArm;
    public int lowerArm;
    public int legs;
    public int feet;
    public string armor = "";
    public string helmet = "";
    public string gloves = "";
    public string shield = "";
    public string weapon = "";
    public string pants = "";
    public string shoes = "";
    public string itemColor = "";
}
