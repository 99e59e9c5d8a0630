/*
 * Opens the pause panel in a game scene and taps its controls button, checking that the label
 * follows the language and that the tap raises one request to the host.
 */
using Quillfable.Engine.UI;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Economy;

public sealed class PauseControlsTests
{
    [Theory]
    [InlineData("English", "Controls")]
    [InlineData("ChineseSimplified", "操作说明")]
    [InlineData("German", "Steuerung")]
    [InlineData("Arabic", "التحكم")]
    public void ControlsButtonCarriesItsPhraseAndAsksTheHostForTheCard(string language, string label)
    {
        using var rig = new GameSceneRig(language);
        int requests = 0;
        rig.Runtime.ControlsHelp.Requested += () => requests++;

        rig.TapUi("Canvas/TopBar/PauseBt");
        Assert.Equal(label, rig.At("Canvas/PausePanel/Card/ControlsBt/Label").GetComponent<Text>()!.text);
        // Opening the panel must not raise the request by itself; the count may change only on the
        // button's tap.
        Assert.Equal(0, requests);

        rig.TapUi("Canvas/PausePanel/Card/ControlsBt");
        Assert.Equal(1, requests);
        // The card shows over the pause panel, which stays open beneath it.
        Assert.True(rig.IsShown("Canvas/PausePanel"));
    }
}
