/*
 * Builds an .xlsx file straight from arrays of cell values, as a zip archive of XML parts that
 * refer to each other. Write lays down the content types, the root relationship, the workbook with
 * its list of sheets and the workbook's relationships, and then one worksheet for each array. One
 * number n ties a sheet's name, its relationship id and its part name together, so the places that
 * use it must agree. The other helpers build elements or names, and Put alone adds them to the
 * archive.
 */
using System.Globalization;
using System.IO.Compression;
using System.Xml.Linq;

namespace Gorvindle.Client.Tests.Config;

/// <summary>Writes the smallest workbook that a spreadsheet program opens: one part per sheet, strings kept inline.</summary>
internal static class WorkbookFile
{
    private static readonly XNamespace Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
    private static readonly XNamespace Relations = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
    private static readonly XNamespace Package = "http://schemas.openxmlformats.org/package/2006/relationships";
    private static readonly XNamespace Types = "http://schemas.openxmlformats.org/package/2006/content-types";
    /// <summary>
    /// A plain string and not an XNamespace, because it becomes the start of an attribute value:
    /// Link appends "worksheet" or "officeDocument" to it.
    /// </summary>
    private const string Kinds = "http://schemas.openxmlformats.org/officeDocument/2006/relationships/";

    /// <summary>Sheets are named Sheet1, Sheet2, ...; a null cell is left out, as an empty one is in a saved book.</summary>
    public static void Write(string path, params object?[][][] sheets)
    {
        // Create mode throws if the file already exists. The archive's directory is written on
        // disposal, so the file is not readable until this method has returned.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // Counts from one, as the sheet names and relationship ids do, which is why the rows are
        // later taken from sheets[n - 1].
        var numbers = Enumerable.Range(1, sheets.Length).ToList();
        // The defaults go by file extension and would leave the workbook and the sheets as plain
        // XML; the overrides give those parts their spreadsheet types. Part names here start with
        // a slash, unlike the entry names in the zip.
        Put(zip, "[Content_Types].xml", new XElement(
            Types + "Types",
            new XElement(Types + "Default", new XAttribute("Extension", "rels"), new XAttribute("ContentType", "application/vnd.openxmlformats-package.relationships+xml")),
            new XElement(Types + "Default", new XAttribute("Extension", "xml"), new XAttribute("ContentType", "application/xml")),
            new XElement(Types + "Override", new XAttribute("PartName", "/xl/workbook.xml"), new XAttribute("ContentType", "application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml")),
            numbers.Select(n => new XElement(
                Types + "Override",
                new XAttribute("PartName", $"/xl/worksheets/sheet{n}.xml"),
                new XAttribute("ContentType", "application/vnd.openxmlformats-officedocument.spreadsheetml.worksheet+xml")))));
        Put(zip, "_rels/.rels", Links(Link("rId1", "officeDocument", "xl/workbook.xml")));
        // The r:id attribute leads from a sheet to its part, through the relationship with the
        // same id in workbook.xml.rels; the name and sheetId do not locate it.
        Put(zip, "xl/workbook.xml", new XElement(
            Main + "workbook",
            new XAttribute(XNamespace.Xmlns + "r", Relations),
            new XElement(Main + "sheets", numbers.Select(n => new XElement(
                Main + "sheet",
                new XAttribute("name", $"Sheet{n}"),
                new XAttribute("sheetId", n),
                new XAttribute(Relations + "id", $"rId{n}"))))));
        // Targets are relative to the folder of the workbook, so "worksheets/sheet1.xml" means
        // xl/worksheets/sheet1.xml.
        Put(zip, "xl/_rels/workbook.xml.rels", Links(numbers.Select(n => Link($"rId{n}", "worksheet", $"worksheets/sheet{n}.xml"))));
        foreach (var n in numbers)
        {
            Put(zip, $"xl/worksheets/sheet{n}.xml", Worksheet(sheets[n - 1]));
        }
    }

    /// <summary>Rows only, with no dimension element: the reader finds the width of the sheet from them.</summary>
    private static XElement Worksheet(object?[][] rows) => new(
        Main + "worksheet",
        new XElement(Main + "sheetData", rows.Select((row, r) => new XElement(
            Main + "row",
            new XAttribute("r", r + 1),
            row.Select((value, c) => Cell($"{Column(c)}{r + 1}", value))))));

    /// <summary>
    /// Strings and booleans are IConvertible too, so their arms come before the number arm, which
    /// writes no cell type. A null result is ignored by XElement, and the cells after the gap keep
    /// their place through r. The invariant culture keeps 1.5 from being written as "1,5", and
    /// xml:space keeps spaces at the ends of a text.
    /// </summary>
    private static XElement? Cell(string place, object? value) => value switch
    {
        null => null,
        string text => new XElement(
            Main + "c",
            new XAttribute("r", place),
            new XAttribute("t", "inlineStr"),
            new XElement(Main + "is", new XElement(Main + "t", new XAttribute(XNamespace.Xml + "space", "preserve"), text))),
        bool flag => new XElement(Main + "c", new XAttribute("r", place), new XAttribute("t", "b"), new XElement(Main + "v", flag ? 1 : 0)),
        IConvertible number => new XElement(
            Main + "c",
            new XAttribute("r", place),
            new XElement(Main + "v", number.ToString(CultureInfo.InvariantCulture))),
        _ => throw new ArgumentException($"A cell cannot hold {value.GetType().Name}.", nameof(value)),
    };

    /// <summary>A, B, ..., Z, AA, AB, ...</summary>
    private static string Column(int index) => index < 26
        ? ((char)('A' + index)).ToString()
        : Column((index / 26) - 1) + (char)('A' + (index % 26));

    /// <summary>
    /// The params sequence takes a single link as well as a whole query, and XElement adds the
    /// items of the sequence as separate children.
    /// </summary>
    private static XElement Links(params IEnumerable<XElement> links) => new(Package + "Relationships", links);

    private static XElement Link(string id, string kind, string target) => new(
        Package + "Relationship",
        new XAttribute("Id", id),
        new XAttribute("Type", Kinds + kind),
        new XAttribute("Target", target));

    private static void Put(ZipArchive zip, string name, XElement root)
    {
        // The entry has to be closed before the next one is created, since an archive in Create
        // mode allows one open entry at a time; the using does that when the method returns.
        using var entry = zip.CreateEntry(name).Open();
        new XDocument(new XDeclaration("1.0", "utf-8", "yes"), root).Save(entry);
    }
}
