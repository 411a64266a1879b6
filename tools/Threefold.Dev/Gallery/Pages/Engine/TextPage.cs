/*
 * Puts the interface's text and the world's text on one picture. Shoot first fills a canvas column
 * with a dark card per sample, heading on the left and paragraph on the right, and then sets three
 * world texts in a line near the edge of the screen. The world texts are nodes of the scene and
 * not of the canvas, so the local function Place converts screen points for them.
 */
namespace Threefold.Dev;

/// <summary>A line and a wrapped paragraph in each language, and the texts of the world.</summary>
internal sealed class TextPage : GalleryPage
{
    /// <summary>In the order of <see cref="Localization.Languages"/>.</summary>
    private static readonly (string Heading, string Paragraph)[] Samples =
    [
        (
            "English",
            "Survive for <color=#ffc933>10 minutes</color> with your squad until the rescue helicopter arrives."
        ),
        ("عربي", "اصمد مع فريقك لمدة <color=#ffc933>10 دقائق</color> حتى تصل مروحية الإنقاذ وتنقلكم إلى مكان آمن."),
        ("한국어", "구조 헬리콥터가 도착할 때까지 분대와 함께 <color=#ffc933>10분</color> 동안 살아남으세요."),
        ("日本語", "救助ヘリが到着するまで、部隊と一緒に<color=#ffc933>10分間</color>生き延びよう。"),
        ("中文", "和你的小队一起坚持<color=#ffc933>10分钟</color>，直到救援直升机把你们带到安全地带。"),
        ("ภาษาไทย", "เอาชีวิตรอดกับทีมของคุณให้ได้ <color=#ffc933>10 นาที</color> จนกว่าเฮลิคอปเตอร์กู้ภัยจะมาถึง"),
        ("Português", "Sobreviva por <color=#ffc933>10 minutos</color> com o esquadrão até o helicóptero chegar."),
        ("Español", "¡Sobrevive <color=#ffc933>10 minutos</color> con tu escuadrón hasta que llegue el helicóptero!"),
        ("Tiếng Việt", "Hãy sống sót cùng đội trong <color=#ffc933>10 phút</color> cho đến khi trực thăng cứu hộ tới."),
    ];

    public override void Shoot(Studio studio)
    {
        var sheet = studio
            .Scene.Add(new Canvas("Text"))
            .AddChild(Ui.Column().StretchX(Theme.Gap).Anchor(Align.Top, 0, -Theme.Gap));
        // Literal passes the sample's own words, so a card does not depend on the language in use.
        // The fixed heading width lines up the paragraphs, which take the rest of the row and wrap
        // there.
        foreach (var (heading, paragraph) in Samples)
        {
            sheet.AddChild(
                Ui.DarkCard(
                    Ui.Row(Ui.Heading(Ui.Literal(heading)).Wide(270), Ui.Paragraph(Ui.Literal(paragraph)).Left().Flex())
                )
            );
        }

        // The second argument counts steps of 90 from the middle, so -4, 0 and 4 give the screen x
        // positions 180, 540 and 900.
        Place(new WorldText("Level up!", Theme.Title), -4);
        Place(new DigitText(Theme.Title) { Text = "1234567890" }, 0);
        Place(
            new DigitText(Theme.Banner)
            {
                Text = "-9.5K!",
                Color = Theme.Yellow,
                Alpha = 0.7f,
            },
            4
        );
        studio.Save();

        // Needs a main camera in the scene, since the world position comes from its view of the
        // screen point.
        void Place(Renderer text, float x) =>
            studio
                .Scene.Add(new Node { Position = Camera.Main!.ScreenToWorld(new Vector2(540 + x * 90, 110)) })
                .Add(text);
    }
}
