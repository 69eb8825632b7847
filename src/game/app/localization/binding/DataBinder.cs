namespace Mirrowfen.Game;

/// <summary>The interface's data binding: members of objects named by their names, written from bound values.</summary>
public partial class DataBinder;
