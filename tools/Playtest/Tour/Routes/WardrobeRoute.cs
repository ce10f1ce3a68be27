/*
 * Turns the game's content into sheets of pictures. Each helper makes a lazy list of actions that
 * dress one model, and Sheets deals them out over the scene's models, one page at a time. A model
 * is always reset before its action runs, so an action sets only what it is there to show, and
 * nothing carries over from the page before.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Sheets of fighters: every head of each race, each class at each step, every item and every war unit.</summary>
sealed class WardrobeRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("Wardrobe");
        var database = ContentDatabase.Load();
        CharacterSprites[] models = [.. Scene.Find("Models")!.FindAll<CharacterSprites>()];

        Sheets("races", database.races.SelectMany(Heads));
        Sheets("classes", database.classes.SelectMany(Steps));
        Sheets("items", Outfits(database));
        Sheets("soldiers", database.warFactions.SelectMany(Soldiers));

        void Sheets(string name, IEnumerable<Action<CharacterStats>> looks)
        {
            // The number of models is the page size: 23 looks on 10 models make pages of 10, 10
            // and 3, and the last hides seven models.
            foreach (var (page, onPage) in looks.Chunk(models.Length).Index())
            {
                foreach (var (place, model) in models.Index())
                {
                    model.Object.Shown = place < onPage.Length;
                    // The number runs on across pages, so place 3 on the second page of 10 models
                    // is 13, and the same place differs from page to page.
                    Undress(model.cStats, database, page * models.Length + place);
                    onPage.ElementAtOrDefault(place)?.Invoke(model.cStats);
                    model.UpdateAllSprites();
                }

                game.Step();
                tour.Stop($"{name}-{page + 1}");
            }
        }
    }

    // Bodies and colours vary from model to model, so that a bad fit or a shade left undyed shows somewhere.
    static void Undress(CharacterStats model, ContentDatabase database, int number)
    {
        // Clearing comes first, as it would otherwise wipe the race and colour chosen below.
        model.ClearAll();
        model.race = database.races[number % database.races.Count];
        model.itemColor = database.itemColors[number % database.itemColors.Count];
        model.RandomBody();
    }

    /// <summary>
    /// The heads decide how many looks a race gets, and the other parts start again when they run
    /// out: look 5 takes variant 2 of a part that has 3. Each part needs at least one variant, or
    /// the remainder fails.
    /// </summary>
    static IEnumerable<Action<CharacterStats>> Heads(RaceDefinition race) => Each(race.head.Length, (model, variant) =>
    {
        model.race = race;
        foreach (var part in Enum.GetValues<RacePart>())
            model.Variant(part) = variant % race.GetBodyPart(part).Length;
    });

    /// <summary>
    /// The weapons decide the number of steps. A slot with fewer items stays empty at the later
    /// ones: with five weapons and three helmets, the last two steps go bareheaded.
    /// </summary>
    static IEnumerable<Action<CharacterStats>> Steps(GladiatorClassDefinition ofClass) =>
        Each(ItemManager.GetClassEquipment(ofClass, EquipmentSlot.Weapon).Count, (model, step) =>
            Wear(model, slot => ItemManager.GetClassEquipment(ofClass, slot).ElementAtOrDefault(step)));

    // The shorter lists start again, so the longest decides how many outfits it takes.
    static IEnumerable<Action<CharacterStats>> Outfits(ContentDatabase database) =>
        Each(EquipmentSlots.All.Max(slot => database.GetSlot(slot).Count), (model, number) =>
            Wear(model, slot => database.GetSlot(slot)[number % database.GetSlot(slot).Count]));

    /// <summary>
    /// Each action keeps its own number and dresses nothing until a sheet invokes it on a model.
    /// </summary>
    static IEnumerable<Action<CharacterStats>> Each(int count, Action<CharacterStats, int> dress) =>
        Enumerable.Range(0, count).Select<int, Action<CharacterStats>>(number => model => dress(model, number));

    static void Wear(CharacterStats model, Func<EquipmentSlot, EquipmentDefinition?> itemFor)
    {
        // Each slot is set, even to nothing, so the outfit is complete whatever the model wore.
        foreach (var slot in EquipmentSlots.All)
            model.SetItem(slot, itemFor(slot));
    }

    static IEnumerable<Action<CharacterStats>> Soldiers(WarFactionDefinition faction) =>
        faction.recruits.Concat(faction.generals).Select<WarUnitDefinition, Action<CharacterStats>>(unit => model =>
        {
            // The preset goes on before the colour, so that the faction's colour has the last word
            // over the preset and the reset.
            model.ApplyPreset(unit);
            model.itemColor = ItemColors.Find(faction.itemColor);
        });
}
