/*
 * Holds the expected wording of the rating dialog in twelve languages, as a table separate from
 * the texts the panel loads, so that a changed word there shows up as a failing test. Languages
 * feeds the theories with one case per row, and Row looks up the texts a case is compared with.
 * The panel tests read the columns by number, while the look tests take just the language names.
 * The table is built once and shared by these tests, which read it and do not write to it.
 */
namespace Quillfable.Game.Tests.Rating;

/// <summary>The rating request's documented texts: language, shown message, first-fill message, rate, later, never.</summary>
internal static class RatingTexts
{
    /// <summary>
    /// A string's position in its row is its meaning, so a text inserted in the middle would shift
    /// the numbers the panel tests use. Index 0 is the language name, 1 the message without coins,
    /// 2 the message that names 10 coins, 3 rate, 4 later and 5 never; for English, index 3 is
    /// "RATE IT". Index 1 is expected on the label and index 2 in the askRateMsg of the panel's
    /// language object. The readonly keyword guards the reference to the array, while its elements
    /// could still be overwritten.
    /// </summary>
    public static readonly string[][] Rows =
    [
        ["English",
            "I am an independent developer. If you like my game, could you please write a good review for me? Your praise will bring me more passion for work!",
            "I am an independent developer. You got 10 game coins as the gift of thanks! If you like my game, could you please write a good review for me? Your praise will bring me more passion for work!",
            "RATE IT", "LATER", "NO WAY"],
        ["ChineseSimplified",
            "我是一位独立开发者，如果您喜欢我这个游戏，能否请您为我写一个好评呢？您的好评会为我带来更多工作激情！",
            "我是一位独立开发者，您得到了10枚游戏币作为谢礼！如果您喜欢我这个游戏，能否请您为我写一个好评呢？您的好评会为我带来更多工作激情！",
            "给好评", "稍后吧", "不，我不喜欢"],
        ["ChineseTraditional",
            "我是一位獨立開發者，如果您喜歡我這個遊戲，能否請您為我寫一個好評呢？您的好評會為我帶來更多工作激情！",
            "我是一位獨立開發者，您得到了10枚遊戲幣作為謝禮！如果您喜歡我這個遊戲，能否請您為我寫一個好評呢？您的好評會為我帶來更多工作激情！",
            "給好評", "稍後吧", "不，我不喜歡"],
        ["Spanish",
            "Soy un desarrollador independiente. Si te gusta mi juego, ¿podrías escribirme una buena reseña? ¡Tus elogios me traerán más pasión por el trabajo!",
            "Soy un desarrollador independiente. ¡Obtuviste 10 monedas de juego como regalo de agradecimiento! Si te gusta mi juego, ¿podrías escribirme una buena reseña? ¡Tus elogios me traerán más pasión por el trabajo!",
            "PUNTÚALO", "LUEGO", "DE NINGUNA MANERA"],
        ["Arabic",
            "أنا مطور مستقل. إذا كنت تحب لعبتي ، هل يمكنك كتابة مراجعة جيدة لي؟ مديحك سيجلب لي المزيد من الشغف بالعمل!",
            "أنا مطور مستقل. لقد حصلت على 10 عملات معدنية للعبة كهدية شكر! إذا كنت تحب لعبتي ، هل يمكنك كتابة مراجعة جيدة لي؟ مديحك سيجلب لي المزيد من الشغف بالعمل!",
            "قيمه", "في وقت لاحق", "لا يمكن"],
        ["German",
            "Ich bin ein unabhängiger Entwickler. Wenn dir mein Spiel gefällt, könntest du mir bitte eine gute Bewertung schreiben? Ihr Lob wird mir mehr Leidenschaft für die Arbeit bringen!",
            "Ich bin ein unabhängiger Entwickler. Du hast 10 Spielmünzen als Dankeschön bekommen! Wenn dir mein Spiel gefällt, könntest du mir bitte eine gute Bewertung schreiben? Ihr Lob wird mir mehr Leidenschaft für die Arbeit bringen!",
            "BEWERTE ES", "SPÄTER", "AUF KEINEN FALL"],
        ["Korean",
            "저는 독립 개발자입니다. 내 게임이 마음에 들면 좋은 리뷰를 써주시 겠어요? 당신의 칭찬은 저에게 일에 대한 더 많은 열정을 가져다 줄 것입니다!",
            "저는 독립 개발자입니다. 감사의 선물로 게임 코인 10 개를 받았습니다! 내 게임이 마음에 들면 좋은 리뷰를 써주시 겠어요? 당신의 칭찬은 저에게 일에 대한 더 많은 열정을 가져다 줄 것입니다!",
            "평점", "나중", "절대 안돼"],
        ["French",
            "Je suis un développeur indépendant. Si vous aimez mon jeu, pourriez-vous s'il vous plaît écrire une bonne critique pour moi? Vos éloges m'apporteront plus de passion pour le travail!",
            "Je suis un développeur indépendant. Vous avez 10 pièces de jeu en cadeau de remerciement! Si vous aimez mon jeu, pourriez-vous s'il vous plaît écrire une bonne critique pour moi? Vos éloges m'apporteront plus de passion pour le travail!",
            "ÉVALUER", "PLUS TARD", "EN AUCUNE FAÇON"],
        ["Russian",
            "Я независимый разработчик. Если вам понравилась моя игра, не могли бы вы написать мне хороший обзор? Ваша похвала принесет мне больше страсти к работе!",
            "Я независимый разработчик. Вы получили 10 игровых монет в качестве благодарности! Если вам понравилась моя игра, не могли бы вы написать мне хороший обзор? Ваша похвала принесет мне больше страсти к работе!",
            "Оцените это", "ПОТОМ", "НИ ЗА ЧТО"],
        ["Japanese",
            "私は独立した開発者です。 私のゲームが気に入ったら、良いレビューを書いていただけませんか？ あなたの賞賛は私に仕事へのより多くの情熱をもたらすでしょう！",
            "私は独立した開発者です。 感謝の贈り物として10枚のゲームコインを手に入れました！ 私のゲームが気に入ったら、良いレビューを書いていただけませんか？ あなたの賞賛は私に仕事へのより多くの情熱をもたらすでしょう！",
            "それを評価", "後で", "ありえない"],
        ["Italian",
            "Sono uno sviluppatore indipendente. Se ti piace il mio gioco, potresti scrivermi una buona recensione? La tua lode mi porterà più passione per il lavoro!",
            "Sono uno sviluppatore indipendente. Hai ricevuto 10 gettoni di gioco come regalo di ringraziamento! Se ti piace il mio gioco, potresti scrivermi una buona recensione? La tua lode mi porterà più passione per il lavoro!",
            "VOTA", "DOPO", "NON C'È MODO"],
        ["Portuguese",
            "Sou um desenvolvedor independente. Se você gosta do meu jogo, poderia escrever uma boa crítica para mim? Seu elogio vai me trazer mais paixão pelo trabalho!",
            "Sou um desenvolvedor independente. Você ganhou 10 moedas de jogo como presente de agradecimento! Se você gosta do meu jogo, poderia escrever uma boa crítica para mim? Seu elogio vai me trazer mais paixão pelo trabalho!",
            "AVALIE", "MAIS TARDE", "DE JEITO NENHUM"],
    ];

    /// <summary>
    /// Single throws when no row or more than one has the name, so a missing or doubled language
    /// fails the test at once. The match is exact and case-sensitive, and a caller with a language
    /// outside the table, such as "Dutch", has to ask for "English" itself.
    /// </summary>
    public static string[] Row(string language) => Rows.Single(r => r[0] == language);

    /// <summary>
    /// Reads the first column in row order on each enumeration, so a row added to the table gives
    /// new cases to the theories that take their data from here.
    /// </summary>
    public static IEnumerable<string> Languages => Rows.Select(r => r[0]);
}
