namespace Threefold;

/// <summary>
/// A row of a data sheet. Its public fields are the columns and the first of them is the key; <see cref="SheetTables"/>
/// gives every row class its static look-ups.
/// </summary>
public interface ISheetRow;
