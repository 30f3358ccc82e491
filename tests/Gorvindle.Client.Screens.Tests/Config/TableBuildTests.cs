/*
 * Builds small workbooks in a temporary folder and runs TableBuild.Make on them, which returns the
 * table as JSON and the C# source of its row class. The JSON is loaded through the game's asset
 * catalogue into Crate and CrateInfo, written by hand below in the shape of the generated classes.
 * The source is compared as a whole text. Workbooks that break the heading rules must raise
 * InvalidDataException, while a bad cell only adds a complaint.
 */
using System.Text.Json.Nodes;
using Gorvindle.Workbench;

namespace Gorvindle.Client.Tests.Config;

public sealed class TableBuildTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tables").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The three heading rows give caption, field name and type. Columns without a name or of type
    /// comment are left out, and a wholly empty row is skipped.
    /// </summary>
    [Fact]
    public void A_workbook_becomes_a_table_that_the_game_loads()
    {
        var workbook = Workbook(
            nameof(Crate),
            [
                ["key", "what it holds", "weight", "", "open", "where", "codes", "tags", "path", "flags", "remark"],
                ["m_Id", "m_name", "m_weight", "", "m_open", "m_spot", "m_codes", "m_tags", "m_path", "m_flags", "m_remark"],
                ["int", "string", "float", "", "bool", "Vector3", "List<int>", "List<string>", "List<Vector2>", "List<bool>", "comment"],
                [1, "苹果", 0.5, "x", 1, "1,2", "1,-1", "a,\"b,c\"", "1,2,3", "1,2,0", "left out"],
                [2, "pears", "heavy", "", "true", "", "", "", "", "", ""],
                [null, null, null, null, null, null, null, null, null, null, null],
                [1, "plums", 2, "", 0, "1,2,3", "7", "", "", "", ""],
            ],
            [
                ["key", "", "", "", ""],
                ["m_Id", "m_name", "", "", "m_open"],
                ["int", "string", "", "", "bool"],
                [9, "figs", "", "", 1],
            ]);
        List<string> complaints = [];

        var build = TableBuild.Make(workbook, "Gorvindle.Client.Config", complaints.Add);
        // The player must run before the catalogue is published, as the rows are then looked up
        // through the game's assets.
        using var player = Player.StartEmpty();
        var catalogue = new AssetCatalogue();
        catalogue.Data(nameof(Crate), () => AssetCatalogue.FromJson<Crate>(build.Table));
        catalogue.Publish();

        // Id 1 occurs twice: the later row wins but keeps the first one's place, so plums come
        // before pears.
        Assert.Equal(["plums", "pears"], CrateInfo.GetAllInfo().Select(row => row.m_name));
        var (plums, pears) = (CrateInfo.GetInfoById(1)!, CrateInfo.GetInfoById(2)!);
        Assert.Equal((2f, false, new Vector3(1, 2, 3)), (plums.m_weight, plums.m_open, plums.m_spot));
        Assert.Equal([7], plums.m_codes);
        Assert.Equal((0f, true, Vector3.Zero), (pears.m_weight, pears.m_open, pears.m_spot));
        Assert.Equal([0, 0, 0, 0], new[] { pears.m_codes.Count, pears.m_tags.Count, pears.m_path.Count, pears.m_flags.Count });
        // Lookups by id see only the first sheet; GetDic counts sheets from 1, so 2 reaches the
        // row with id 9.
        Assert.Null(CrateInfo.GetInfoById(9));
        Assert.Equal("figs", CrateInfo.GetDic(2)[9].m_name);
        // Rows are counted as in the workbook, headings included, so the second data row is row 5.
        // Empty cells take the default without a complaint.
        Assert.Equal(["Sheet1, row 5, m_weight: \"heavy\" is not a number; 0 is written."], complaints);

        // The first row was replaced, so its cells are checked in the file itself.
        var first = JsonNode.Parse(build.Table)!["m_sheet1"]![0]!;
        // Missing parts become 0: "1,2" gives z = 0, and "1,2,3" as Vector2 pairs gives (1,2) and
        // (3,0). Quotes protect the comma in "b,c". In a list of flags only 1 is true, so 2 reads
        // as false.
        Assert.Equal(
            """{"m_Id":1,"m_name":"苹果","m_weight":0.5,"m_open":true,"m_spot":{"x":1,"y":2,"z":0},"m_codes":[1,-1],"m_tags":["a","b,c"],"m_path":[{"x":1,"y":2},{"x":3,"y":0}],"m_flags":[true,false,false]}""",
            first.ToJsonString(new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }

    /// <summary>
    /// A column of the unknown type note gets no property. Captions are escaped for XML and a line
    /// break in one becomes a space. m_Id and m_sheet1 are not generated, since the base classes
    /// supply them, and heading rows alone are enough to make the source.
    /// </summary>
    [Fact]
    public void The_row_class_has_a_captioned_property_for_each_known_column()
    {
        var workbook = Workbook(
            "Shelf",
            [
                ["key", "a <b> & c", "", "what\nnot"],
                ["m_Id", "m_count", "m_skip", "m_where"],
                ["int", "int", "note", "List<Vector4>"],
            ],
            [["", ""], ["m_Id", "m_count"], ["int", "int"]]);

        var source = TableBuild.Make(workbook, "Gorvindle.Client.Gameplay", _ => { }).Source;

        Assert.Equal(
            """
            // Written by the workbench's "tables build" from the workbook Shelf.xlsx: change the workbook, not this file.
            namespace Gorvindle.Client.Gameplay;

            /// <summary>The table Shelf, one list of rows for each sheet of its workbook.</summary>
            public sealed class Shelf : Table<ShelfInfo>
            {
                public List<ShelfInfo> m_sheet2 { get; init; } = [];

                public override IEnumerable<List<ShelfInfo>> Sheets() => [m_sheet1, m_sheet2];
            }

            /// <summary>One row of the table Shelf.</summary>
            public sealed class ShelfInfo : TableRow<Shelf, ShelfInfo>
            {
                /// <summary>a &lt;b&gt; &amp; c</summary>
                public int m_count { get; init; }

                /// <summary>what not</summary>
                public List<Vector4> m_where { get; init; } = [];
            }

            """,
            source);
    }

    [Theory]
    [InlineData("Id", "int", "The first field of the sheet Sheet1 must be m_Id.")]
    [InlineData("m_a;b", "int", "The sheet Sheet1 has a field named \"m_a;b\", which is no name.")]
    [InlineData("m_Id", "int", "The sheet Sheet1 has two fields named m_Id.")]
    [InlineData("m_late", "int", "The sheet Sheet2 has the field m_late of type float, which the first sheet lacks.")]
    public void A_workbook_that_cannot_make_one_row_class_is_refused(string field, string type, string message)
    {
        // The first column is m_Id except in the case that tests its absence, so each case breaks
        // one rule.
        object?[][] first = [["", ""], [field == "Id" ? "Id" : "m_Id", field], ["int", type]];
        object?[][] second = [["", ""], ["m_Id", "m_late"], ["int", "float"]];
        // Other cases repeat the first sheet as the second, so the sheets agree and cannot cause
        // the refusal. With m_late the name matches but int differs from float, which counts as a
        // field the first sheet lacks.
        var workbook = Workbook("Bad", first, field == "m_late" ? second : first[..3]);

        var failure = Assert.Throws<InvalidDataException>(() => TableBuild.Make(workbook, "N", _ => { }));

        Assert.Equal(message, failure.Message);
    }

    [Fact]
    public void A_sheet_without_its_three_heading_rows_is_refused()
    {
        // The type row is the one left out.
        var workbook = Workbook("Short", [["m_Id"], ["int"]]);

        Assert.Throws<InvalidDataException>(() => TableBuild.Make(workbook, "N", _ => { }));
    }

    [Fact]
    public void A_file_that_is_no_workbook_is_refused_as_bad_data()
    {
        var file = Path.Combine(_folder, "Broken.xlsx");
        File.WriteAllText(file, "not a workbook");

        // The reader's own failure must surface as InvalidDataException, with the full path in its
        // message.
        var failure = Assert.Throws<InvalidDataException>(() => TableBuild.Make(file, "N", _ => { }));

        Assert.StartsWith($"The workbook {file} cannot be read", failure.Message);
    }

    /// <summary>
    /// Each argument is one sheet, as rows of cells. The file name becomes the table name, so tests
    /// that load the table pass the class name.
    /// </summary>
    private string Workbook(string name, params object?[][][] sheets)
    {
        var file = Path.Combine(_folder, name + ".xlsx");
        WorkbookFile.Write(file, sheets);
        return file;
    }

    /// <summary>
    /// Must follow the generated form: m_sheet1 comes from the base class, and Sheets lists the
    /// sheets in workbook order, on which GetDic's numbering rests.
    /// </summary>
    private sealed class Crate : Table<CrateInfo>
    {
        public List<CrateInfo> m_sheet2 { get; init; } = [];

        public override IEnumerable<List<CrateInfo>> Sheets() => [m_sheet1, m_sheet2];
    }

    /// <summary>
    /// Property names must equal the field names in the workbook. The empty initialisers keep lists
    /// and texts from being null in rows of a sheet that lacks those columns, such as the figs.
    /// </summary>
    private sealed class CrateInfo : TableRow<Crate, CrateInfo>
    {
        public string m_name { get; init; } = "";

        public float m_weight { get; init; }

        public bool m_open { get; init; }

        public Vector3 m_spot { get; init; }

        public List<int> m_codes { get; init; } = [];

        public List<string> m_tags { get; init; } = [];

        public List<Vector2> m_path { get; init; } = [];

        public List<bool> m_flags { get; init; } = [];
    }
}
