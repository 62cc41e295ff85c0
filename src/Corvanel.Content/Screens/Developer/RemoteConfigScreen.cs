/*
 * Builds the panel, its two buttons and a hidden note, and gives them to FirebaseDebugger with one
 * row template for each type of value: bool, int and string. Row makes what the templates share,
 * and the callback passed to it adds the matching editor and view. No value is listed here; the
 * templates only say how a row is made once its label is known.
 */
namespace Corvanel.Content;

/// <summary>The layout of the remote-configuration panel: a row for each value.</summary>
public static class RemoteConfigScreen
{
    public static void Build(Entity screen)
    {
        screen.Panel(null, tint: Palette.Night);
        var panel = screen.DeveloperPanel("Remote values");
        var list = panel.List(Place.Fill(new(40, 40, 100, 190)));
        var buttons = panel.Row(Place.BottomBand(130, y: 46), spacing: 30).Entity;

        // Added after the panel so that it lies over it, and hidden from the start; its cross is
        // passed on as CloseBtn.
        var info = screen.Dimmer().Hidden().Entity;
        var note = info.Panel(Plates.Panel, Place.Center(860, 380)).Entity;
        note.Text(
            "Overrides are kept in the preferences, under \"dev_\" and the value's name.",
            TextStyle.Body,
            Place.Fill(70)
        );

        screen.Add(
            new FirebaseDebugger
            {
                StartBtn = buttons.Button(Plates.Green, Place.Center(360, 130), Icons.Play, "Start"),
                ResetBtn = buttons.Button(Plates.Red, Place.Center(360, 130), Icons.Close, "Reset"),
                CloseBtn = note.CloseButton(),
                ListParent = list.Content,
                InfoPanel = info,
                BoolParamView = Row(
                    (row, name) =>
                        new BoolRemoteParam { ParamName = name, ParamValue = row.Toggle(Place.Right(96, 100, x: 26)) }
                ),
                IntParamView = Row((row, name) => new IntRemoteParam { ParamName = name, ParamValue = Field(row) }),
                StringParamView = Row(
                    (row, name) => new StringRemoteParam { ParamName = name, ParamValue = Field(row) }
                ),
            }
        );
    }

    /// <summary>
    /// The backing goes in first to lie behind the rest. The label is made before makeView runs,
    /// since it is one of its arguments.
    /// </summary>
    private static Template Row(Func<Entity, Label, RemoteParamView> makeView) =>
        Elements.Template(
            "Remote Value",
            width: 0,
            height: 140,
            row =>
            {
                row.Backing(Plates.Card);
                row.Add(makeView(row, row.Text("", TextStyle.Heading.Left.Sized(38), Place.Fill(new(30, 330, 0, 6)))));
            }
        );

    /// <summary>
    /// Reaches 26 + 290 = 316 in from the right, which leaves 14 before the label's inset of 330.
    /// </summary>
    private static TextInput Field(Entity row) => row.TextInput(Place.Right(290, 90, x: 26));
}
