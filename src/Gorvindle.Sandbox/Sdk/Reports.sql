CREATE TABLE IF NOT EXISTS reports (
    id     INTEGER PRIMARY KEY,
    time   INTEGER NOT NULL,
    kind   TEXT NOT NULL,
    player TEXT NOT NULL,
    event  TEXT NOT NULL,
    detail TEXT NOT NULL
);
