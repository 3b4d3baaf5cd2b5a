namespace Orvane.Engine.Data;

/// <summary>The only data object of its kind, such as a table of prices. Its members stand directly under its type's name.</summary>
public abstract class DataSheet : DataObject;
