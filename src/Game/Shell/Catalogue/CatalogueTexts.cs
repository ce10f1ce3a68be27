/*
 * Collects each text of a catalogue together with its translation key. Definitions yield their own
 * texts through the private Of, then come the item colours and the name rewards, and at the end
 * empty texts and repeated keys are dropped. A definition's name goes under its bare id, and its
 * other texts add a suffix such as "/description".
 */
namespace Tarnwickfolk.Game;

/// <summary>The texts of the catalogue that players read, each by the key that the "Content" table translates it under.</summary>
public static class CatalogueTexts
{
    /// <summary>Those of the content folder's catalogue.</summary>
    public static IEnumerable<(string Key, string Text)> All() => Of(CatalogueReader.Current);

    internal static IEnumerable<(string Key, string Text)> Of(CatalogueReader catalogue)
    {
        var database = catalogue.Database;
        var texts = catalogue.Sources.Keys.SelectMany(Of)
            .Concat(database.itemColors.Select(color => (color.id, color.displayName)))
            .Concat(database.careerNameRewards.Select(reward => ("nameReward/" + reward.name, reward.message)));
        // Empty texts go first, so that one cannot take a key from a later text that has words.
        // After that the first text of each key stays.
        return texts.Where(text => text.Item2 != "").DistinctBy(text => text.Item1);
    }

    static IEnumerable<(string, string)> Of(ContentDefinition definition)
    {
        yield return (definition.id, definition.displayName);
        switch (definition)
        {
            case GladiatorClassDefinition gladiatorClass:
                yield return (gladiatorClass.id + "/description", gladiatorClass.description);
                yield return (gladiatorClass.id + "/weapon", gladiatorClass.weaponLabel);
                break;
            case SocialDefinition social:
                yield return (social.id + "/description", social.description);
                break;
            case WarScenarioDefinition scenario:
                yield return (scenario.id + "/description", scenario.description);
                // The key holds both ids, so the story a scenario gives a faction stands beside
                // that faction's own "/story" text instead of replacing it.
                foreach (var setup in scenario.factions)
                    yield return ($"{scenario.id}/{setup.faction.id}/story", setup.storyOverride);
                break;
            case WarFactionDefinition faction:
                yield return (faction.id + "/inSentence", faction.AuthoredNameInSentence);
                yield return (faction.id + "/story", faction.story);
                // An army is not a definition of its own in the sources, so its name is yielded
                // here, under its own id.
                foreach (var army in faction.armies)
                    yield return (army.id, army.name);
                break;
        }
    }
}
