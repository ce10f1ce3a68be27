namespace Tarnwickfolk.Game;

/// <summary>A piece of authored content that saves and other content refer to by its id.</summary>
public abstract class ContentDefinition : IContentValue<ContentDefinition>
{
    public string id = "";
    public string displayName = "";

    public string DisplayName => Loc.ContentOr(id, displayName);

    static ContentDefinition IContentValue<ContentDefinition>.Read(DataNode node) => CatalogueReader.Current.Resolve(node);

    public override string ToString() => id;

    internal virtual void Fill(DataNode node) => Binder.Fill(this, node);
}
