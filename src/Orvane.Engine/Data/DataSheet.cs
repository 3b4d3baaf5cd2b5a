namespace Orvane.Engine.Data;

/// <summary>A data object that is the only one of its kind, such as a table of prices. Its members stand directly under its type's name.</summary>
public abstract class DataSheet : DataObject;
