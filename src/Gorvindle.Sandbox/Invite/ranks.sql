-- Each day rank once its day is over: everyone who earned from his invitees that day, best first. It is kept as it
-- closed, whatever the invite tree does later.
CREATE TABLE IF NOT EXISTS rank_days (
    Day      TEXT NOT NULL,           -- yyyy-MM-dd on the sandbox's clock
    Rank     INTEGER NOT NULL,
    PlayerId TEXT NOT NULL REFERENCES players (Id),
    Fen      INTEGER NOT NULL,
    PRIMARY KEY (Day, Rank)
);

-- The days whose rank has closed, also those on which nobody earned anything.
CREATE TABLE IF NOT EXISTS rank_settled (
    Day       TEXT PRIMARY KEY,
    SettledAt INTEGER NOT NULL        -- epoch seconds
);

-- What the best players of each closed day rank won. A claim pays it into the ledger, once.
CREATE TABLE IF NOT EXISTS rank_rewards (
    Id        INTEGER PRIMARY KEY,    -- the id that the game claims it by
    PlayerId  TEXT NOT NULL REFERENCES players (Id),
    Day       TEXT NOT NULL,
    Rank      INTEGER NOT NULL,
    ObjId     INTEGER NOT NULL,
    ActId     TEXT NOT NULL,
    AwardId   TEXT NOT NULL,
    Fen       INTEGER NOT NULL,
    Name      TEXT NOT NULL,
    AwardedAt INTEGER NOT NULL,       -- epoch seconds: noon of the day won
    ClaimedAt INTEGER,                -- null until claimed
    UNIQUE (Day, PlayerId)
);

CREATE INDEX IF NOT EXISTS rank_rewards_by_player ON rank_rewards (PlayerId);
