using Dapper;
using Pelko.Server.Storage;

namespace Pelko.Server.Questions;

/// <summary>Remembers which questions each player was asked, and in what order.</summary>
sealed class SeenQuestions(Database database)
{
    public List<string> OldestFirst(long playerId) => database.Transact(sql =>
        sql.Query<string>("SELECT QuestionId FROM SeenQuestions WHERE PlayerId = @playerId ORDER BY rowid", new { playerId }).AsList());

    // Replacing a row gives it a new rowid, which moves the question to the recent end.
    public void Add(long playerId, IEnumerable<Question> questions) => database.Transact(sql => sql.Execute(
        "INSERT OR REPLACE INTO SeenQuestions VALUES (@playerId, @Id)", questions.Select(question => new { playerId, question.Id })));
}
